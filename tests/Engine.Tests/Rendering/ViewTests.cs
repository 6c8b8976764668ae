/*
 * Checks the path from world units to screen pixels, first for single points through RenderContext
 * and Camera, then for the corners of a sprite's quad. World y points up and screen y down, so the
 * vertical sign flips.
 */
using System.Numerics;
using Candlewick.Engine.Rendering;

namespace Candlewick.Engine.Tests.Rendering;

public class ViewTests
{
    // Camera at (3, -2) showing 8 units of height on 720 px: 90 px a unit, (3, -2) at the centre.
    [Theory]
    [InlineData(0f, 0f, 370f, 180f)]
    [InlineData(3f, -2f, 640f, 360f)]
    [InlineData(3f + 4f * 16f / 9f, 2f, 1280f, 0f)]
    [InlineData(2f, -3f, 550f, 450f)]
    public void World_to_screen_matches_the_camera_and_round_trips(float worldX, float worldY, float expectX, float expectY)
    {
        var fx = new RenderFixture();
        var camera = fx.AddCamera(3f, -2f, 4f);
        fx.Scene.Load();
        var context = new RenderContext(fx.Renderer);
        context.Begin(fx.Renderer, camera);

        // For (0, 0): x = 640 + (0 − 3) × 90 = 370 and y = 360 − (0 + 2) × 90 = 180. The camera's
        // own conversion must agree, or drawing and pointer picking would drift apart.
        var screen = context.WorldToScreen(new Vector2(worldX, worldY));

        Assert.Equal(expectX, screen.X, 2);
        Assert.Equal(expectY, screen.Y, 2);
        var byCamera = camera.WorldToScreenPoint(new Vector3(worldX, worldY, 0f));
        Assert.Equal(byCamera.X, screen.X, 2);
        Assert.Equal(byCamera.Y, screen.Y, 2);
        var back = context.ScreenToWorld(screen);
        Assert.Equal(worldX, back.X, 3);
        Assert.Equal(worldY, back.Y, 3);
    }

    [Fact]
    public void A_sprite_mirrored_by_negative_scale_swaps_its_corners_but_keeps_its_texture_corners()
    {
        var fx = new RenderFixture();
        fx.AddCamera(0f, 0f, 3.6f);
        var go = new GameObject("Client");
        go.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Picture = Pictures.FromImage("Client", new Backend.PixelImage(200, 100));
        fx.Scene.Load();

        fx.Draw();

        var quad = Assert.Single(fx.Renderer.Quads).Quad;
        // 200×100 px at 100 px a unit is 2×1 units, 100 px a unit on screen, centred on the pivot.
        Assert.Equal(new Vector2(740f, 310f), quad.TopLeft.Position);
        // The mirrored quad runs from x 740 back to 540 while its texture corners stay in place,
        // and that is what flips the picture.
        Assert.Equal(new Vector2(540f, 410f), quad.BottomRight.Position);
        Assert.Equal(Vector2.Zero, quad.TopLeft.Uv);
        Assert.Equal(Vector2.One, quad.BottomRight.Uv);
    }
}
