/// <summary>A layout of gems for one block.</summary>
public sealed class GemPattern
{
    public string name = "";

    /// <summary>In grid steps: y goes up and leans to the right, and z goes back towards the block's entry.</summary>
    public (int x, int y, int z)[] gems = [];
}
