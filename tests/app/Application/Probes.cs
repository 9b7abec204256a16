/*
 * Supplies the modules that the start-up tests register: three empty interfaces, and
 * implementations that wait, depend on each other or throw. A test registers one under its
 * interface, then resolves or rejects its Gate to decide when and how initialisation ends.
 */
namespace Corvane.Tests;

public interface IFirst : IModule;

public interface ISecond : IModule;

public interface IThird : IModule;

/// <summary>A module whose initialisation the test settles.</summary>
public abstract class Probe : Module
{
    public Promise Gate { get; } = Promise.Create();
    /// <summary>
    /// Turns true as soon as initialisation begins, while Gate may still be pending, so a test can
    /// tell a started module from a finished one.
    /// </summary>
    public bool Started => InitPromise is not null;
    public bool Unloaded { get; private set; }

    public override void Unload() => Unloaded = true;

    protected override IPromise GetInitPromise() => Gate;
}

public sealed class First : Probe, IFirst;

/// <summary>
/// The dependency names the interface, so whichever class is registered for ISecond satisfies it.
/// </summary>
[DependsOnModules(typeof(ISecond))]
public sealed class FirstAfterSecond : Probe, IFirst;

[DependsOnModules(typeof(IFirst))]
public sealed class SecondAfterFirst : Probe, ISecond;

public sealed class Second : Probe, ISecond;

public sealed class Third : Module, IThird;

public sealed class ThrowsInInit : Module, IFirst
{
    protected override IPromise GetInitPromise() => throw new InvalidOperationException("broken init");
}

public sealed class ThrowsInSetUp : Module, IFirst
{
    protected override void OnSetUp(IApp app) => throw new InvalidOperationException("broken set-up");
}

public sealed class ThrowsWhenMade : Module, IFirst
{
    public ThrowsWhenMade() => throw new InvalidOperationException("broken constructor");
}
