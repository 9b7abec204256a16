namespace Corvane.Core;

/// <summary>A module that keeps one record in the record store.</summary>
public abstract class StatefullBehaviourModule<T> : BehaviourModule
    where T : class, new()
{
    T? state;

    /// <summary>The stored record; if there is none, the default one, which is stored at once.</summary>
    public T State
    {
        get
        {
            state ??= App.Serializator.Deserialize<T>();
            if (state is null)
            {
                state = GetDefaultState();
                SaveState();
            }
            return state;
        }
    }

    public void SaveState() => App.Serializator.Serialize(State, overwrite: true);

    protected virtual T GetDefaultState() => new();
}
