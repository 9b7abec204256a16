namespace Wobby.Vendors;

/// <summary>
/// Marks a static method as the backend function of the same name. It takes a <see cref="FunctionCall"/> and returns
/// its answer, usually an anonymous record. If it throws, a <see cref="Refusal"/> or anything else, all its changes are
/// undone.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class BackendFunctionAttribute : Attribute;
