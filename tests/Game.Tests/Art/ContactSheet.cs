/*
 * Writes one PNG per art family, named after the family, into the chosen folder. The test draws
 * the family's examples, Sheet arranges them in a grid on a plain backdrop, and Blit shrinks and
 * blends each one into its cell. Nothing about the pictures is asserted.
 */
using Candlewick.Engine;
using Candlewick.Engine.Backend;
using Candlewick.Game.Scenes.Art;

namespace Candlewick.Game.Tests.Art;

/// <summary>
/// Lays many generated pictures side by side in one PNG, to look at the whole library at once. Runs
/// only when CANDLEWICK_SHEET names a folder, so the ordinary test run stays quick.
/// </summary>
public class ContactSheet
{
    private const int CELL = 160;

    [Fact]
    public void Save_contact_sheets_when_asked()
    {
        var folder = Environment.GetEnvironmentVariable("CANDLEWICK_SHEET");
        if (string.IsNullOrEmpty(folder)) return;
        Directory.CreateDirectory(folder);
        // Optional filter: when set, only the family with exactly this name is written.
        var only = Environment.GetEnvironmentVariable("CANDLEWICK_SHEET_FAMILY");
        foreach (var family in ArtLibrary.KnownFamilies)
        {
            if (!string.IsNullOrEmpty(only) && family.Name != only) continue;
            var pieces = family.Examples.Select(n => ArtLibrary.Draw(n)!.Image).ToList();
            PngWriter.Save(Sheet(pieces), Path.Combine(folder, family.Name + ".png"));
        }
    }

    private static PixelImage Sheet(List<PixelImage> pieces)
    {
        // One picture with a side over 300 switches the whole sheet to two wide columns. Max
        // throws on an empty list, so a family needs at least one example.
        var big = pieces.Max(p => Math.Max(p.Width, p.Height)) > 300;
        var cell = big ? 480 : CELL;
        var columns = big ? 2 : 10;
        // Rounds up: 23 pieces in 10 columns need 3 rows.
        var rows = (pieces.Count + columns - 1) / columns;
        var sheet = new Canvas(columns * cell, rows * cell);
        sheet.Flood(new Solid(Color.FromBytes(70, 66, 78)));
        for (var i = 0; i < pieces.Count; i++)
        {
            var p = pieces[i];
            // Leaves 4 pixels on each side and never enlarges: a 640-pixel picture in a 480 cell
            // is scaled by 472 / 640.
            var scale = MathF.Min(1f, (cell - 8f) / MathF.Max(p.Width, p.Height));
            int ox = i % columns * cell + 4, oy = i / columns * cell + 4;
            Blit(sheet.Image, p, ox, oy, scale);
        }
        return sheet.Image;
    }

    private static void Blit(PixelImage target, PixelImage source, int ox, int oy, float scale)
    {
        int w = (int)(source.Width * scale), h = (int)(source.Height * scale);
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                // Takes the nearest source pixel, without averaging.
                var s = ((int)(y / scale) * source.Width + (int)(x / scale)) * 4;
                var t = ((oy + y) * target.Width + ox + x) * 4;
                var a = source.Pixels[s + 3] / 255f;
                for (var k = 0; k < 3; k++) target.Pixels[t + k] = (byte)(source.Pixels[s + k] * a + target.Pixels[t + k] * (1 - a));
            }
    }
}
