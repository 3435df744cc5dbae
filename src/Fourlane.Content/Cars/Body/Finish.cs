namespace Fourlane.Content;

/// <summary>The materials of a car's body. Each becomes one mesh.</summary>
public enum Coat
{
    Paint,
    Glass,
    Trim,
    HeadLamp,
    TailLamp,
}

/// <summary>What a piece of bodywork is made of. On trim the colour's alpha is the gloss; on paint the colour is a shade.</summary>
public readonly record struct Finish(Coat Coat, Color Color)
{
    public static readonly Finish Paint = new(Coat.Paint, Color.White);
    public static readonly Finish PaintInShade = Grey(Coat.Paint, 0.55f);
    public static readonly Finish ShutLine = Grey(Coat.Paint, 0.62f);
    public static readonly Finish Glass = new(Coat.Glass, new Color(0.045f, 0.065f, 0.095f, 1));

    /// <summary>The dark inside of a grille, a duct or a wheel arch.</summary>
    public static readonly Finish Hollow = Grey(Coat.Trim, 0.015f, gloss: 0);
    public static readonly Finish Plastic = Grey(Coat.Trim, 0.12f, gloss: 0.1f);
    public static readonly Finish Carbon = Grey(Coat.Trim, 0.085f, gloss: 0.35f);
    public static readonly Finish GlossBlack = Grey(Coat.Trim, 0.06f);
    public static readonly Finish Slat = Grey(Coat.Trim, 0.15f, gloss: 0.2f);
    public static readonly Finish Steel = Grey(Coat.Trim, 0.42f, gloss: 0.4f);
    public static readonly Finish Chrome = Grey(Coat.Trim, 0.72f);
    public static readonly Finish White = Grey(Coat.Trim, 0.92f, gloss: 0.6f);
    public static readonly Finish Amber = new(Coat.Trim, new Color(1, 0.55f, 0.08f, 0.6f));

    public static readonly Finish HeadLampHousing = new(Coat.Trim, new Color(0.07f, 0.08f, 0.1f, 0.9f));
    public static readonly Finish HeadLamp = new(Coat.HeadLamp, new Color(0.9f, 0.95f, 1, 1));
    public static readonly Finish TailLampHousing = new(Coat.TailLamp, new Color(0.13f, 0.006f, 0.012f, 1));
    public static readonly Finish TailLamp = new(Coat.TailLamp, new Color(0.9f, 0.05f, 0.05f, 1));

    private static Finish Grey(Coat coat, float level, float gloss = 1) => new(coat, new Color(level, level, level * 1.04f, gloss));
}
