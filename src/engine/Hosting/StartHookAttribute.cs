namespace Wobby.Engine;

/// <summary>
/// Marks a static method that runs before the first scene of every run, lowest layer first. Whatever keeps
/// process-wide state resets it in one, so that a process can hold one run after another.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StartHookAttribute : Attribute;
