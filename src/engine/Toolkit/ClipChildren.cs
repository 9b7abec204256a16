namespace Wobby.Engine;

/// <summary>Neither draws nor lets the pointer reach whatever of the object's children lies outside its rectangle.</summary>
public sealed class ClipChildren : Component;
