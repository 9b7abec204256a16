/// <summary>One slot in the level-complete screen's strip of three baits.</summary>
[CopiedWithOwner]
public sealed class BaitBlock
{
    public Image baitIcon = null!;
    public Image baitLockedIcon = null!;
    public Image baitBackground = null!;
    public Image checkmark = null!;
}
