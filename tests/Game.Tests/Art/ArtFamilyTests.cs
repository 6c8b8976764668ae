/*
 * Holds every art family to the same rules: its examples are its own, look different, have the
 * expected size and come out the same each time. The family tests take their cases from
 * ArtLibrary.KnownFamilies, so a family added there is tested without a change here. Names are
 * resolved through the library as well as through the family, which shows when two families claim
 * the same name. The last test covers names that must be left undrawn.
 */
using Candlewick.Engine.Backend;
using Candlewick.Game.Scenes.Art;

namespace Candlewick.Game.Tests.Art;

public class ArtFamilyTests
{
    public static TheoryData<string> FamilyNames() => [.. ArtLibrary.KnownFamilies.Select(f => f.Name)];

    /// <summary>
    /// Throws when two families share a name, so family names have to be unique.
    /// </summary>
    private static ArtFamily FamilyNamed(string name) => ArtLibrary.KnownFamilies.Single(f => f.Name == name);

    private static int ColourCount(PixelImage image)
    {
        var colours = new HashSet<uint>();
        // Reads the four bytes of a pixel as one number. Alpha is part of it, so the same colour
        // at two opacities counts as two.
        for (var i = 0; i < image.Pixels.Length; i += 4) colours.Add(BitConverter.ToUInt32(image.Pixels, i));
        return colours.Count;
    }

    /// <summary>Every name a family lists is drawn by that family (not an earlier one), shows something, and differs from its siblings.</summary>
    [Theory]
    [MemberData(nameof(FamilyNames))]
    public void Every_example_is_a_picture_of_its_own_and_siblings_differ(string familyName)
    {
        var family = FamilyNamed(familyName);
        // With fewer than two examples there would be no sibling to compare.
        Assert.True(family.Examples.Count >= 2);
        var seen = new Dictionary<string, string>();
        foreach (var name in family.Examples)
        {
            var own = family.TryDraw(name);
            Assert.NotNull(own);
            // If an earlier family also accepts the name, the library returns that family's
            // drawing and the pixels differ.
            Assert.Equal(own.Image.Pixels, ArtLibrary.Draw(name)!.Image.Pixels);
            var image = own.Image;
            Assert.True(ColourCount(image) >= 8, $"{name} has too few colours to be a drawing");
            // Every fourth byte is alpha, so at least one pixel must be nearly opaque (over 200 of
            // 255); a sheet of faint colours fails.
            Assert.Contains(image.Pixels.Where((_, i) => i % 4 == 3), a => a > 200);
            // The hash is a short key for comparing a picture with all earlier ones, and the
            // stored name lets the message say which one it repeats.
            var key = Convert.ToBase64String(System.Security.Cryptography.SHA1.HashData(image.Pixels));
            Assert.False(seen.TryGetValue(key, out var twin), $"{name} looks exactly like {twin}");
            seen[key] = name;
        }
    }

    /// <summary>Sizes the scene relies on; the trader and the pillar fill sprites of 4 × 8 and 0.5 × 9 units, so their sheets keep those shapes.</summary>
    [Theory]
    [InlineData("INGREDIENT_1", 128, 128)]
    [InlineData("INGREDIENT_46", 128, 128)]
    [InlineData("PropertyIcon_16", 64, 64)]
    [InlineData("Circle_3", 256, 256)]
    [InlineData("Circles_3", 64, 64)]
    [InlineData("Client_102", 160, 300)]
    [InlineData("Client_65_Go_3", 160, 300)]
    [InlineData("Summoner_-3", 256, 256)]
    [InlineData("Cursor_Sponge", 36, 32)]
    [InlineData("UI_Button", 192, 64)]
    [InlineData("ROOM_CITY_NIGHT", 960, 540)]
    [InlineData("FINAL_9", 960, 540)]
    [InlineData("TRADER", 160, 320)]
    [InlineData("COLUMN", 48, 864)]
    [InlineData("SAVE_ICON", 128, 128)]
    public void Pictures_have_their_family_size(string name, int width, int height)
    {
        // The result is checked first, so an unknown name fails here and not on the size of a
        // missing image.
        Assert.True(ArtLibrary.TryGenerate(name, out var image));
        Assert.Equal((width, height), (image.Width, image.Height));
    }

    [Fact]
    public void Generation_is_deterministic()
    {
        foreach (var family in ArtLibrary.KnownFamilies)
        {
            var name = family.Examples[^1];
            // Uses Draw and not Get, because Get hands back the kept piece and would compare a
            // picture with itself.
            Assert.Equal(ArtLibrary.Draw(name)!.Image.Pixels, ArtLibrary.Draw(name)!.Image.Pixels);
        }
    }

    /// <summary>Names just outside a family's range must fall to the engine's stand-in, not to a wrong drawing.</summary>
    [Theory]
    [InlineData("INGREDIENT_0")]
    [InlineData("INGREDIENT_47")]
    [InlineData("INGREDIENT_5_en_US")]
    [InlineData("PropertyIcon_17")]
    [InlineData("Circle_0")]
    [InlineData("Circle_6")]
    [InlineData("Satisfaction_5")]
    [InlineData("Client_abc")]
    [InlineData("Client_3_Go_4")]
    [InlineData("Summoner_0")]
    [InlineData("PadHint_Key_%")]
    [InlineData("ROOM_CELLAR")]
    [InlineData("FINAL_10")]
    [InlineData("")]
    public void Names_no_family_owns_are_not_generated(string name) => Assert.False(ArtLibrary.TryGenerate(name, out _));
}
