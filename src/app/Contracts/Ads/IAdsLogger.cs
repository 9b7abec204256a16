namespace Corvane.Core;

/// <summary>Reports how long rewarded adverts take to load. It works on its own.</summary>
public interface IAdsLogger : IModule;
