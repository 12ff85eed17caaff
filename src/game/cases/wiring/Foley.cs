/*
 * Gives scenes shared sounds by property, so that the string keys are spelled in this one place.
 */
namespace Tessaly.Cases;

/// <summary>Everyday sounds for any scene.</summary>
public static class Foley
{
    /// <summary>
    /// An expression body, not a stored value: each read constructs a Sound from its key again, so
    /// hold on to the result where one instance matters.
    /// </summary>
    public static Sound Boing => new("common_boing");
    public static Sound Click => new("common_click");
    public static Sound Clink => new("common_clink");
    public static Sound Creak => new("common_creak");
    public static Sound Knock => new("common_knock");
    public static Sound Meow => new("common_meow");
    public static Sound Pop => new("common_pop");
    public static Sound Rustle => new("common_rustle");
    public static Sound Slide => new("common_slide");
    public static Sound Sparkle => new("common_sparkle");
    public static Sound Splash => new("common_splash");
    public static Sound Squeak => new("common_squeak");
    public static Sound Thud => new("common_thud");
    public static Sound Whoosh => new("common_whoosh");
}
