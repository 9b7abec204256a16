/*
 * Drives the application through start-up with chosen modules and checks the order, the progress,
 * the errors and what survives a restart. AppRun.Start registers the modules and returns while
 * their gates are still pending. The test then settles the gates by hand and looks at App and at
 * the collected errors between the steps. The private classes at the end are modules built from
 * scene objects or keeping state, which the shared probes do not cover.
 */
namespace Corvane.Tests;

public class StartUpTests
{
    [Fact]
    public void Modules_start_after_their_dependencies_and_the_last_one_ends_start_up()
    {
        List<AppState> states = [];
        List<float> progress = [];
        using var run = AppRun.Start(
            [TestModule.Of<IFirst, FirstAfterSecond>(), TestModule.Of<ISecond, Second>()],
            () =>
            {
                App.InitPromise.Progress(progress.Add);
                // Waiting for the states in reverse shows that the order of the callbacks comes
                // from start-up itself and not from the order of registration.
                foreach (var state in Enum.GetValues<AppState>().Reverse())
                    App.WaitForState(state, () => states.Add(App.State));
            }
        );
        var (first, second) = (run.Module<FirstAfterSecond>(), run.Module<Second>());
        Assert.Equal([AppState.Loading, AppState.CoreModulesInitialized], states);
        // FirstAfterSecond is registered first, yet it has to wait until the gate of Second is
        // resolved.
        Assert.False(first.Started);

        second.Gate.Resolve();
        Assert.True(first.Started);
        Assert.False(App.Initialized);
        first.Gate.Resolve();

        Assert.Equal(Enum.GetValues<AppState>(), states);
        // The core modules count towards progress as well as the two registered here. With three
        // core modules the reports would be 1/5, 2/5 and so on up to 5/5.
        var modules = AppRun.CoreModules.Count + 2;
        Assert.Equal(Enumerable.Range(1, modules).Select(settled => (float)settled / modules), progress);
    }

    [Theory]
    [InlineData(typeof(ThrowsInInit), "broken init")]
    [InlineData(typeof(ThrowsInSetUp), "broken set-up")]
    [InlineData(typeof(ThrowsWhenMade), "broken constructor")]
    public void A_module_that_throws_is_skipped(Type broken, string message)
    {
        // Third is registered after the broken module, so its resolved promise shows that start-up
        // went on past the exception.
        using var run = AppRun.Start(new TestModule(typeof(IFirst), broken), TestModule.Of<IThird, Third>());

        Assert.Equal(AppState.ModulesInitialized, App.State);
        Assert.Equal(PromiseState.Resolved, run.Module<Third>().InitPromise?.CurrentState);
        var errors = run.TakeErrors();
        Assert.Contains(errors, line => line.Contains(message));
        Assert.Contains(
            $"Cannot initialize module Interface: IFirst, Implementation: {broken.Name}. Exception was thrown. Skipping...",
            errors
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_dependency_stops_its_dependant_only_if_it_was_registered_before(bool dependantComesFirst)
    {
        // Here the dependency comes before its dependant, and the other case swaps the two. In
        // this order the rejection keeps SecondAfterFirst from starting; in the swapped order it
        // starts all the same.
        TestModule[] modules = [TestModule.Of<IFirst, First>(), TestModule.Of<ISecond, SecondAfterFirst>()];
        using var run = AppRun.Start(dependantComesFirst ? [modules[1], modules[0]] : modules);

        // The gate is opened before the dependency fails, so a dependant that does start finishes
        // at once and start-up can end without a further step.
        run.Module<SecondAfterFirst>().Gate.Resolve();
        run.Module<First>().Gate.Reject(new Exception("no service"));

        Assert.Equal(dependantComesFirst, run.Module<SecondAfterFirst>().Started);
        Assert.True(App.Initialized);
        Assert.Contains(run.TakeErrors(), line => line.Contains("no service"));
    }

    [Fact]
    public void Two_modules_that_need_each_other_both_start()
    {
        using var run = AppRun.Start(
            TestModule.Of<IFirst, FirstAfterSecond>(),
            TestModule.Of<ISecond, SecondAfterFirst>()
        );

        run.Module<SecondAfterFirst>().Gate.Resolve();
        run.Module<FirstAfterSecond>().Gate.Resolve();

        Assert.True(App.Initialized);
        // The cycle is reported once for the pair, not once for each module.
        Assert.Equal(
            ["Circular dependency detected: FirstAfterSecond and SecondAfterFirst depend on each other"],
            run.TakeErrors()
        );
    }

    [Fact]
    public void A_service_that_the_manifest_lacks_is_reported_and_done_without()
    {
        using var run = AppRun.Start(TestModule.Of<IFirst, FirstAfterSecond>());

        Assert.True(run.Module<FirstAfterSecond>().Started);
        // The missing dependency appears in the log but not among the errors, where the only entry
        // is the one caused by asking for WindowsManager on the next line.
        Assert.Contains("Core Link of type ISecond not found", run.Log);
        Assert.Null(App.Core.WindowsManager);
        Assert.StartsWith("Cannot get module <b>IWindowsManager</b>!", Assert.Single(run.TakeErrors()));
    }

    [Fact]
    public void A_composite_starts_its_active_parts_in_turn_and_skips_one_that_fails()
    {
        static SceneObject Part(string name, bool active = true) => new(name, new HubPart()) { Active = active };
        using var run = AppRun.Start(
            [TestModule.Of<IFirst, Hub>(templatePath: "Modules/Hub")],
            () =>
                ResourceStore.Add(
                    "Modules/Hub",
                    new SceneObject("Hub", new Hub(), Part("a"), Part("off", false), Part("b"), Part("c"))
                )
        );
        var hub = run.Module<Hub>();
        // The inactive part is left out of this list, so the indices 0, 1 and 2 stand for a, b and
        // c.
        var parts = hub.SceneObject.GetAllInTree<HubPart>().ToList();
        // Part b has not begun, because a is still pending: the parts start one after the other.
        Assert.Null(parts[1].InitPromise);

        // Resolving a starts b, the rejection of b is passed over, and c then completes the
        // composite. Ready therefore ends as a and c.
        parts[0].Gate.Resolve();
        parts[1].Gate.Reject(new Exception());
        parts[2].Gate.Resolve();

        Assert.Equal(["a", "c"], hub.Ready);
        Assert.True(App.Initialized);
    }

    [Fact]
    public void A_module_reads_its_state_back_after_a_restart()
    {
        using var run = AppRun.Start(TestModule.Of<IFirst, Counter>());
        run.Module<Counter>().State.visits++;
        // The state is written explicitly before the restart, and the assertion below asks the run
        // for the module again instead of using an old reference.
        run.Module<Counter>().SaveState();

        run.Restart(killed: true);

        Assert.Equal(1, run.Module<Counter>().State.visits);
    }

    sealed class Hub : CompositeModule, IFirst
    {
        public List<string> Ready { get; } = [];

        /// <summary>
        /// Called for a part that has initialised, not for one that was rejected, which is why b is
        /// missing from the list.
        /// </summary>
        protected override void OnSubModuleInitialized(IModule subModule) => Ready.Add(((Component)subModule).Name);
    }

    sealed class HubPart : BehaviourModule, IModule
    {
        public Promise Gate { get; } = Promise.Create();

        protected override IPromise GetInitPromise() => Gate;
    }

    sealed class Counter : StatefullBehaviourModule<Visits>, IFirst;

    public sealed class Visits
    {
        public int visits;
    }
}
