using Corvane.Core;

namespace Corvane.SharedData;

/// <summary>What a quest and an achievement have in common as they are authored.</summary>
public abstract class ProgressItemConfig
{
    public string id = "";

    /// <summary>Its text is formatted with the present target as {0}.</summary>
    public string titleKey = "";

    public string descriptionKey = "";
    public SpriteLink icon = new();
}
