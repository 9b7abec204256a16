// The engine and the application are process-wide, so one process holds one run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
