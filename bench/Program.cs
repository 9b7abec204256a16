using Wobby.Bench;

// With no argument this is the benchmark; it runs itself with "play" for the game in a window of its own.
return args switch
{
    [] => Benchmark.Run(),
    [PlayProbe.Role] => PlayProbe.Play(),
    [Costs.Role, .. var cases] => Costs.Run(cases),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine($"usage: dotnet run -c Release --project bench [-- {Costs.Role} [{Costs.Cases}]...]");
    return 2;
}
