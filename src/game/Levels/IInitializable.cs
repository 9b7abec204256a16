/// <summary>An asset with something to prepare before its first use.</summary>
public interface IInitializable
{
    void Init();
}
