/*
 * Gives the interface its textures by name, so that a picture's path is written in one place. Each
 * property runs Load again whenever it is read and stores nothing here. Load puts "Pictures/"
 * before the path and asks ResourceStore for the texture, so Disc comes from
 * "Pictures/Shapes/Disc". The compiler cannot check these strings, so a renamed drawing needs its
 * path changed here too.
 */
namespace Wobby.Content;

/// <summary>The pictures that scripts/bake-art makes from the drawings in art/.</summary>
public static class Art
{
    // White shapes, to tint and stretch.
    public static Texture Circle => Load("Shapes/Circle");
    /// <summary>
    /// Kit.Rounded draws it with a corner size, so this one picture serves cards, buttons and
    /// pills, while Circle goes through Kit.Icon, which keeps its proportions.
    /// </summary>
    public static Texture Disc => Load("Shapes/Disc");
    /// <summary>
    /// The rim grows with the corner size that Kit.Outline sets: a quarter of it, so a corner of 24
    /// gives a rim 6 thick.
    /// </summary>
    public static Texture Frame => Load("Shapes/Frame");
    /// <summary>
    /// Used at two scales, as the soft shadow under panels and as the wide light behind a
    /// full-screen window, so a change to its falloff shows in both.
    /// </summary>
    public static Texture Glow => Load("Shapes/Glow");
    public static Texture Rays => Load("Shapes/Rays");
    public static Texture Ring => Load("Shapes/Ring");
    public static Texture Slab => Load("Shapes/Slab");

    // White symbols, to tint. The arrow points up and the chevron to the right.
    public static Texture Advert => Load("Glyphs/Advert");
    public static Texture Arrow => Load("Glyphs/Arrow");
    public static Texture Avatar => Load("Glyphs/Avatar");
    public static Texture Bin => Load("Glyphs/Bin");
    public static Texture Bolt => Load("Glyphs/Bolt");
    public static Texture Chevron => Load("Glyphs/Chevron");
    public static Texture Clock => Load("Glyphs/Clock");
    public static Texture Cloud => Load("Glyphs/Cloud");
    public static Texture Cross => Load("Glyphs/Cross");
    public static Texture Flag => Load("Glyphs/Flag");
    public static Texture Gear => Load("Glyphs/Gear");
    public static Texture Globe => Load("Glyphs/Globe");
    public static Texture Info => Load("Glyphs/Info");
    public static Texture Lock => Load("Glyphs/Lock");
    public static Texture Music => Load("Glyphs/Music");
    public static Texture MusicOff => Load("Glyphs/MusicOff");
    public static Texture Pencil => Load("Glyphs/Pencil");
    public static Texture Plus => Load("Glyphs/Plus");
    public static Texture Podium => Load("Glyphs/Podium");
    public static Texture Question => Load("Glyphs/Question");
    public static Texture Restart => Load("Glyphs/Restart");
    public static Texture Shield => Load("Glyphs/Shield");
    public static Texture Shirt => Load("Glyphs/Shirt");
    public static Texture Sound => Load("Glyphs/Sound");
    public static Texture SoundOff => Load("Glyphs/SoundOff");
    public static Texture Sparkle => Load("Glyphs/Sparkle");
    /// <summary>
    /// Which way it is drawn matters: Kit.Spinner turns it as it is, while Kit.Download mirrors it
    /// for a widget that turns the other way.
    /// </summary>
    public static Texture Spinner => Load("Glyphs/Spinner");
    public static Texture Star => Load("Glyphs/Star");
    public static Texture Tick => Load("Glyphs/Tick");
    public static Texture Vibration => Load("Glyphs/Vibration");
    public static Texture Warning => Load("Glyphs/Warning");

    // Icons in their own colours.
    public static Texture Block => Load("Icons/Block");
    public static Texture Coin => Load("Icons/Coin");
    public static Texture Done => Load("Icons/Done");
    public static Texture Gem => Load("Icons/Gem");
    public static Texture Gift => Load("Icons/Gift");
    /// <summary>
    /// Kit.Stars lays it over the tinted Star at the same size, so the two outlines need to match
    /// or the pale one shows round the edge.
    /// </summary>
    public static Texture GoldStar => Load("Icons/GoldStar");
    public static Texture Hand => Load("Icons/Hand");
    public static Texture Heart => Load("Icons/Heart");
    public static Texture Logo => Load("Icons/Logo");
    public static Texture Quests => Load("Icons/Quests");
    public static Texture Ticket => Load("Icons/Ticket");
    public static Texture Trophy => Load("Icons/Trophy");
    public static Texture Wheel => Load("Icons/Wheel");

    /// <param name="name">The drawing's path under art/, without its extension.</param>
    public static Texture Load(string name) => ResourceStore.Require<Texture>($"Pictures/{name}");
}
