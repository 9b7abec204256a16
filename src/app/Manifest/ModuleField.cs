namespace Corvane.Core;

/// <summary>An entry of a manifest's field table.</summary>
/// <param name="InterfaceFilter">The service interface that the field is meant for, if it says.</param>
public sealed record ModuleField(string Name, ModuleLink? Link, Type? InterfaceFilter);
