namespace Candlewick.Engine.RaylibBackend;

/// <summary>Our float colours as Raylib's bytes, clamped as they are drawn.</summary>
internal static class RaylibColors
{
    public static Raylib_cs.Color ToRaylib(this Color color)
    {
        var c = color.Clamped();
        return new Raylib_cs.Color((byte)(c.R * 255f + 0.5f), (byte)(c.G * 255f + 0.5f), (byte)(c.B * 255f + 0.5f), (byte)(c.A * 255f + 0.5f));
    }
}
