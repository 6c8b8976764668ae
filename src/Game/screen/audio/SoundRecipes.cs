namespace Candlewick.Game.Screen.Audio;

/// <summary>
/// How each of the shop's sounds is made. One hand for all of them: soft bells and glass over a
/// warm wooden body, paper and chalk as filtered noise, nothing harsh or loud.
/// </summary>
internal static class SoundRecipes
{
    // Partial ratios of the struck things in the shop.
    private static readonly double[] Bell = [1, 2.01, 2.76, 4.07, 5.43];
    private static readonly double[] Glass = [1, 2.32, 4.25, 6.63];
    private static readonly double[] Wood = [1, 2.57, 4.1];
    private static readonly double[] Coin = [1, 1.58, 2.71, 3.94];
    private static readonly double[] Gong = [1, 1.48, 1.99, 2.44, 2.94, 3.56];

    public static double Hz(double midi) => 440 * Math.Pow(2, (midi - 69) / 12);

    /// <summary>An ingredient laid down: a soft knock of wood with a touch of glass.</summary>
    public static float[] ItemDrop(int seed) => new ClipBuilder(0.35, seed)
        .Struck(0, 310, 0.8, 38, Wood)
        .Struck(0.004, 1480, 0.12, 30, Glass)
        .Noise(0, 0.05, 300, 3000, 0.3, ClipBuilder.Hit(8))
        .Normalized(0.7);

    /// <summary>An ingredient lifted: a short brush and a light glass tick that rises.</summary>
    public static float[] ItemTake(int seed) => new ClipBuilder(0.3, seed)
        .Noise(0, 0.12, 1200, 7000, 0.4, ClipBuilder.Swell)
        .Struck(0.03, 1760, 0.25, 28, Glass)
        .Glide(0, 0.12, 600, 900, 0.2)
        .Normalized(0.55);

    /// <summary>The summoning worked: a low gong with a rising chime of bells above it.</summary>
    public static float[] RitualSuccess(int seed)
    {
        var b = new ClipBuilder(3.6, seed).Struck(0, 98, 0.9, 1.1, Gong).Noise(0, 0.3, 40, 400, 0.3, ClipBuilder.Hit(6));
        double[] chime = [74, 78, 81, 86];
        for (var i = 0; i < chime.Length; i++) b.Struck(0.35 + i * 0.16, Hz(chime[i]), 0.22, 2.4, Bell);
        return b.Normalized(0.85);
    }

    /// <summary>The summoning failed: two tones a tritone apart sinking together, over a dull thud.</summary>
    public static float[] RitualFail(int seed) => new ClipBuilder(1.8, seed)
        .Glide(0, 1.7, Hz(62), Hz(50), 0.5, 0.006)
        .Glide(0.05, 1.7, Hz(68), Hz(55), 0.4, 0.009)
        .Struck(0, 70, 0.6, 4, Wood)
        .Noise(0, 0.9, 30, 300, 0.5, ClipBuilder.Hit(4))
        .Normalized(0.8);

    /// <summary>A book or shop panel opens: the cover's soft thud, then a page swept over.</summary>
    public static float[] BookOpen(int seed) => new ClipBuilder(0.6, seed)
        .Struck(0, 140, 0.5, 30, Wood)
        .Noise(0.05, 0.35, 900, 6000, 0.7, u => Math.Sin(Math.PI * Math.Pow(u, 0.6)))
        .Noise(0.28, 0.2, 1800, 9000, 0.3, ClipBuilder.Hit(5))
        .Normalized(0.6);

    /// <summary>A book or panel closes: a page, then the cover shutting.</summary>
    public static float[] BookClose(int seed) => new ClipBuilder(0.5, seed)
        .Noise(0, 0.2, 900, 6000, 0.5, ClipBuilder.Swell)
        .Struck(0.17, 120, 0.8, 26, Wood)
        .Noise(0.17, 0.08, 200, 2000, 0.5, ClipBuilder.Hit(8))
        .Normalized(0.6);

    /// <summary>A button: a small, dry tick of wood.</summary>
    public static float[] Click(int seed) => new ClipBuilder(0.12, seed)
        .Struck(0, 1150, 0.6, 90, Wood)
        .Noise(0, 0.015, 2000, 9000, 0.4, ClipBuilder.Hit(6))
        .Normalized(0.6);

    /// <summary>A panel's close button: a softer tick falling in pitch.</summary>
    public static float[] InterfaceClose(int seed) => new ClipBuilder(0.25, seed)
        .Glide(0, 0.18, 720, 380, 0.6)
        .Struck(0, 600, 0.3, 60, Wood)
        .Normalized(0.55);

    /// <summary>A small chime: one bell and its echo a fifth above.</summary>
    public static float[] Chime(int seed) => new ClipBuilder(1.6, seed)
        .Struck(0, Hz(84), 0.5, 3, Bell)
        .Struck(0.12, Hz(91), 0.3, 3.5, Bell)
        .Normalized(0.6);

    /// <summary>The shop door's bell: a little bell shaken twice.</summary>
    public static float[] DoorBell(int seed)
    {
        var b = new ClipBuilder(1.4, seed);
        for (var i = 0; i < 5; i++) b.Struck(i * 0.07 + b.Next(0, 0.02), Hz(93) * b.Next(0.99, 1.01), 0.4 - i * 0.05, 4, Bell);
        return b.Normalized(0.6);
    }

    /// <summary>A shimmer of magic: quick high glass notes over a breath of noise.</summary>
    public static float[] Sparkle(int seed)
    {
        var b = new ClipBuilder(1.2, seed).Noise(0, 0.9, 3000, 12000, 0.15, ClipBuilder.Swell);
        double[] notes = [86, 90, 93, 98, 95, 102];
        for (var i = 0; i < notes.Length; i++) b.Struck(i * 0.09, Hz(notes[i]), 0.25, 6, Glass);
        return b.Normalized(0.55);
    }

    /// <summary>A flask set into its bed: a clink of glass on earth.</summary>
    public static float[] FlaskBed(int seed) => new ClipBuilder(0.7, seed)
        .Struck(0, 1320, 0.5, 9, Glass)
        .Struck(0.09, 1330, 0.2, 12, Glass)
        .Noise(0, 0.1, 100, 1200, 0.4, ClipBuilder.Hit(6))
        .Normalized(0.6);

    /// <summary>A goods cell chosen in a shop: a light, round tick.</summary>
    public static float[] ItemSelect(int seed) => new ClipBuilder(0.2, seed)
        .Struck(0, 880, 0.5, 40, Wood)
        .Partial(0, 1760, 0.12, 50)
        .Normalized(0.5);

    /// <summary>A plant picked or planted: a rustle of leaves and a soft pluck of a stem.</summary>
    public static float[] HarvestPlant(int seed) => new ClipBuilder(0.6, seed)
        .Noise(0, 0.4, 1500, 8000, 0.6, u => Math.Sin(Math.PI * u) * (1 + 0.5 * Math.Sin(u * 40)))
        .Struck(0.15, 220, 0.4, 14, Wood)
        .Normalized(0.6);

    /// <summary>A clay pot set down in its bed.</summary>
    public static float[] PotBed(int seed) => new ClipBuilder(0.5, seed)
        .Struck(0, 190, 0.8, 16, [1, 2.23, 3.61])
        .Noise(0, 0.12, 80, 900, 0.5, ClipBuilder.Hit(6))
        .Normalized(0.65);

    /// <summary>A crystal harvested: a ringing glass bell and a small shimmer.</summary>
    public static float[] HarvestCrystal(int seed) => new ClipBuilder(1.5, seed)
        .Struck(0, Hz(88), 0.5, 3.5, Glass)
        .Struck(0.08, Hz(95), 0.3, 4, Glass)
        .Noise(0, 0.6, 4000, 12000, 0.08, ClipBuilder.Swell)
        .Normalized(0.6);

    /// <summary>Chalk on the floor: a dry scratch that drags.</summary>
    public static float[] ChalkScratch(int seed) => new ClipBuilder(0.5, seed)
        .Noise(0, 0.45, 2500, 9000, 0.8, u => Math.Sin(Math.PI * u) * (0.6 + 0.4 * Math.Sin(u * 70)))
        .Normalized(0.45);

    /// <summary>Papers shuffled on the counter.</summary>
    public static float[] PaperRustle(int seed) => new ClipBuilder(0.7, seed)
        .Noise(0, 0.3, 700, 6000, 0.7, ClipBuilder.Swell)
        .Noise(0.3, 0.35, 900, 7000, 0.6, ClipBuilder.Swell)
        .Normalized(0.5);

    /// <summary>Coins taken in: a bright jingle of several coins.</summary>
    public static float[] CoinJingle(int seed)
    {
        var b = new ClipBuilder(0.9, seed);
        for (var i = 0; i < 7; i++) b.Struck(i * 0.05 + b.Next(0, 0.03), b.Next(2900, 4300), b.Next(0.2, 0.45), 11, Coin);
        return b.Noise(0, 0.4, 3000, 11000, 0.1, ClipBuilder.Hit(5)).Normalized(0.65);
    }

    /// <summary>Coins paid out: counted onto the wooden counter, lower and slower.</summary>
    public static float[] CoinsCounted(int seed)
    {
        var b = new ClipBuilder(0.9, seed);
        for (var i = 0; i < 4; i++)
        {
            var at = i * 0.13 + b.Next(0, 0.02);
            b.Struck(at, b.Next(2300, 3000), 0.35, 14, Coin).Struck(at, 260, 0.25, 45, Wood);
        }
        return b.Normalized(0.65);
    }

    /// <summary>A locked ending: an iron latch rattled that will not give.</summary>
    public static float[] LockedLatch(int seed)
    {
        var b = new ClipBuilder(0.6, seed);
        for (var i = 0; i < 3; i++) b.Struck(i * 0.09, b.Next(520, 640), 0.5, 30, [1, 1.93, 3.1, 4.6]).Noise(i * 0.09, 0.04, 500, 5000, 0.3, ClipBuilder.Hit(6));
        return b.Normalized(0.6);
    }

    /// <summary>A coin dropped into the glass tip jar; the three variants differ in pitch and bounce.</summary>
    public static float[] TipJar(int seed, double pitch, int bounces)
    {
        var b = new ClipBuilder(0.9, seed).Struck(0, 1240 * pitch, 0.35, 7, Glass);
        for (var i = 0; i < bounces; i++)
            b.Struck(0.02 + i * 0.07 * Math.Pow(0.75, i), 3400 * pitch * b.Next(0.97, 1.03), 0.4 * Math.Pow(0.7, i), 14, Coin);
        return b.Normalized(0.6);
    }

    /// <summary>An intro picture's sting: a low bell under a soft chord that swells in.</summary>
    public static float[] IntroSting(int seed, double root, double[] chord)
    {
        var b = new ClipBuilder(3.2, seed).Struck(0, Hz(root), 0.6, 1.2, Bell);
        foreach (var interval in chord) b.Glide(0.1, 3.0, Hz(root + 12 + interval), Hz(root + 12 + interval), 0.16, 0.003);
        return b.Noise(0, 2.5, 60, 500, 0.1, ClipBuilder.Swell).Normalized(0.7);
    }

    /// <summary>The meteorite: a long rumble of stone with a deep blow inside it.</summary>
    public static float[] MeteoriteRumble(int seed) => new ClipBuilder(2.6, seed)
        .Noise(0, 2.5, 20, 260, 1.0, u => Math.Min(1, u * 6) * Math.Exp(-2.2 * u))
        .Struck(0.08, 46, 0.8, 2.2, [1, 1.6, 2.3])
        .Noise(0.08, 0.3, 300, 3000, 0.25, ClipBuilder.Hit(7))
        .Normalized(0.85);

    /// <summary>A footstep on the shop's boards: the weight and the sole set the pitch and the scuff.</summary>
    public static float[] Footstep(int seed, double body, double scuff, double hardness) => new ClipBuilder(0.25, seed)
        .Struck(0, body, 0.7, 30 + 20 * hardness, Wood)
        .Noise(0, 0.06 + 0.05 * (1 - hardness), 150, 1500 + 5000 * hardness, scuff, ClipBuilder.Hit(5))
        .Normalized(0.5);
}
