namespace Corvane.SharedData;

/// <summary>What an offer of the reward service's own wall asks for and pays.</summary>
public sealed class Offer
{
    public string title = "";
    public string id = "";
    public string titleId = "";

    /// <summary>The time that the player has after accepting; 0 for no limit.</summary>
    public int hoursLimit;

    public int reward;
    public string iconUrl = "";
    public string storeUrl = "";
    public string desc = "";
}
