namespace Wobby.Content;

/// <summary>The measures that screens and windows share, in canvas units.</summary>
public static class Sizes
{
    public const float Gap = 28;
    public const float Margin = 48;

    public const float PanelWidth = 900;
    public const float ContentWidth = PanelWidth - 2 * Margin;
    public const float PanelCorner = 60;
    public const float CardCorner = 36;

    public const float ButtonWidth = (ContentWidth - Gap) / 2;
    public const float ButtonHeight = 136;
    public const float RoundButton = 124;

    /// <summary>How much of a button's or a panel's darker underside shows.</summary>
    public const float Lip = 12;

    public const float Icon = 80;

    /// <summary>The strip at the very bottom that the advert banner covers.</summary>
    public const float Banner = 110;
}
