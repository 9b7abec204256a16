namespace Corvane.SharedData;

/// <summary>An entry of the wall: an offer, and how the player stands with it.</summary>
public sealed class OfferData
{
    public Offer config = new();
    public Data data = new();

    public sealed class Data
    {
        public string id = "";
        public string titleId = "";
        public bool completed;
        public bool claimed;

        /// <summary>The Unix second at which it was accepted, or 0.</summary>
        public long startTimestamp;

        public bool deleted;
    }
}
