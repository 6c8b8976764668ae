using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Particles;
using Candlewick.Engine.Physics2D;
using Candlewick.Engine.Rendering;
using Candlewick.Game.Screen;

namespace Candlewick.Game.Scenes;

/// <summary>
/// The garden room's things: five pots on the wall shelf and five flasks on the bench below (beds 1 to 10
/// in that order), each with its soil, label, produce and two bars under it, and the watering can and the
/// water jar resting on the floor either side.
/// </summary>
public static class GardenStage
{
    public const int BEDS_PER_ROW = 5;
    private const float BED_STEP = 2.4f;
    private const float BED_SIZE = 1.6f;

    /// <summary>The tops of the shelf and the bench, where the beds stand (in the room's units).</summary>
    public const float SHELF_TOP = 0.9f;
    public const float BENCH_TOP = -2.0f;

    // Drawing order from back to front: bed, ground, produce, label, bars, the tools, their water.
    private const int BED_ORDER = 10;
    private const int GROUND_ORDER = 11;
    private const int PRODUCE_ORDER = 12;
    private const int STICKER_ORDER = 13;
    private const int BAR_ORDER = 14;
    private const int WATER_ORDER = 25;

    /// <summary>Beds are found before the soil under them; a resting tool before a bed.</summary>
    private const int BED_PRIORITY = 10;
    private const int TOOL_PRIORITY = 20;

    private static readonly Color BarTrack = new(0.12f, 0.09f, 0.1f, 0.85f);
    private static readonly Color WaterBlue = new(0.35f, 0.62f, 0.95f);
    private static readonly Color Drop = new(0.6f, 0.8f, 1f, 0.9f);

    public static void Fill(GameObject room)
    {
        var garden = room.AddComponent<RoomGrow>();
        for (var i = 0; i < BEDS_PER_ROW; i++) garden.Pots.Add(Pot(room, i + 1, BedX(i)));
        for (var i = 0; i < BEDS_PER_ROW; i++) garden.Flasks.Add(Flask(room, BEDS_PER_ROW + i + 1, BedX(i)));
        garden.Leika = Tool(room, "Leika", LeikaScript.CAN, "Artifact_21", new Vector3(-6.7f, -3.45f, 0f), new Vector2(1.5f, 1.5f), new Vector2(-0.66f, 0.37f), GardenGrowth.PLANT);
        garden.Banka = Tool(room, "Banka", LeikaScript.JAR, "Artifact_22", new Vector3(6.7f, -3.45f, 0f), new Vector2(1.3f, 1.3f), new Vector2(0f, 0.44f), GardenGrowth.CRYSTAL);
    }

    private static float BedX(int i) => (i - (BEDS_PER_ROW - 1) / 2f) * BED_STEP;

    // A pot: its body's foot sits on the shelf; the seedling and the produce rise from its rim.
    private static GardenBedPrefabScript Pot(GameObject room, int num, float x)
    {
        var centreY = SHELF_TOP + 0.65f;
        var bed = Bed(room, "Pot_" + num, num, GardenGrowth.PLANT, "Pot", new Vector3(x, centreY, 0f), new Vector2(1.3f, 1.25f), -0.075f);
        bed.ProduceCollider = Box(bed.GameObject, new Vector2(1.1f, 1.5f), new Vector2(0f, 1.3f));
        bed.Ground = Sprite(bed.GameObject, "Ground", new Vector3(0f, 0.66f, 0f), new Vector2(1.2f, 0.75f), GROUND_ORDER, "Pot_Ground").GameObject;
        bed.Seedling = Sprite(bed.GameObject, "Seedling", new Vector3(0f, 0.66f, 0f), new Vector2(1.2f, 0.75f), GROUND_ORDER, "Pot_Seedling").GameObject;
        bed.WaterGroundCollider = Soil(bed.GameObject, new Vector2(0f, 0.5f), new Vector2(1.1f, 0.3f));
        bed.Ingredient = Sprite(bed.GameObject, "Ingredient", new Vector3(0f, 0.3f, 0f), new Vector2(1.2f, 1.5f), PRODUCE_ORDER, null);
        bed.Sticker = Sprite(bed.GameObject, "Sticker", new Vector3(0f, -0.25f, 0f), new Vector2(0.62f, 0.47f), STICKER_ORDER, null);
        Bars(bed, -0.9f);
        return bed;
    }

    // A flask: the coloured ground in its belly while the crystal grows; the ripe crystal fills the belly.
    private static GardenBedPrefabScript Flask(GameObject room, int num, float x)
    {
        var centreY = BENCH_TOP + 0.65f;
        var bed = Bed(room, "Flask_" + num, num, GardenGrowth.CRYSTAL, "Flask", new Vector3(x, centreY, 0f), new Vector2(1.1f, 1.3f), -0.05f);
        bed.Ground = Sprite(bed.GameObject, "Ground", new Vector3(0f, -0.45f, 0f), new Vector2(0.8f, 0.3f), GROUND_ORDER, null).GameObject;
        bed.WaterGroundCollider = Soil(bed.GameObject, new Vector2(0f, 0.6f), new Vector2(0.45f, 0.3f));
        bed.Ingredient = Sprite(bed.GameObject, "Ingredient", new Vector3(0f, -0.86f, 0f), new Vector2(1.1f, 1.375f), PRODUCE_ORDER, null);
        bed.Sticker = Sprite(bed.GameObject, "Sticker", new Vector3(0.52f, 0.45f, 0f), new Vector2(0.5f, 0.38f), STICKER_ORDER, null);
        Bars(bed, -0.95f);
        return bed;
    }

    // The body's outline stops just under the top of the soil, so water falling in lands on the soil first.
    private static GardenBedPrefabScript Bed(GameObject room, string name, int num, int kind, string picture, Vector3 at, Vector2 body, float bodyY)
    {
        var go = new GameObject(name, room);
        LazySprite.Add(go, picture, new Vector2(BED_SIZE, BED_SIZE), at, Color.White, false, BED_ORDER);
        var bed = go.AddComponent<GardenBedPrefabScript>();
        bed.Num = num;
        bed.IngredientType = kind;
        bed.PotCollider = Box(go, body, new Vector2(0f, bodyY));
        go.SetActive(false);
        return bed;
    }

    private static BoxCollider2D Box(GameObject bed, Vector2 size, Vector2 offset)
    {
        var box = bed.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = size;
        box.Offset = offset;
        box.QueryPriority = BED_PRIORITY;
        return box;
    }

    private static SpriteRenderer Sprite(GameObject bed, string name, Vector3 at, Vector2 size, int order, string? picture)
    {
        var go = new GameObject(name, bed);
        if (picture != null) return LazySpriteRenderer(go, picture, at, size, order);
        go.Transform.LocalPosition = at;
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.Size = size;
        sprite.SortingGroup = GameScene.WORLD_GROUP;
        sprite.SortingOrder = order;
        return sprite;
    }

    private static SpriteRenderer LazySpriteRenderer(GameObject go, string picture, Vector3 at, Vector2 size, int order)
    {
        LazySprite.Add(go, picture, size, at, Color.White, false, order);
        return go.GetComponent<SpriteRenderer>()!;
    }

    // The soil the water lands on: a child of the bed, so the water finds the bed as its parent.
    private static Collider2D Soil(GameObject bed, Vector2 at, Vector2 size)
    {
        var box = new GameObject("WaterGround", bed).AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Offset = at;
        box.Size = size;
        box.Enabled = false;
        return box;
    }

    // Growth above water, under the bed's foot.
    private static void Bars(GardenBedPrefabScript bed, float y)
    {
        bed.ProgressSlider = Bar(bed.GameObject, "ProgressSlider", y, GardenBedPrefabScript.GrowingColor);
        bed.FertilizerSlider = Bar(bed.GameObject, "FertilizerSlider", y - 0.16f, WaterBlue);
    }

    private static GardenBar Bar(GameObject bed, string name, float y, Color fill)
    {
        const float width = 1.1f;
        const float height = 0.1f;
        var track = Sprite(bed, name, new Vector3(0f, y, 0f), new Vector2(width + 0.06f, height + 0.05f), BAR_ORDER, null);
        track.Picture = Pictures.White;
        track.Color = BarTrack;
        var bar = track.GameObject.AddComponent<GardenBar>();
        bar.Width = width;
        bar.Fill = Sprite(track.GameObject, "Fill", Vector3.Zero, new Vector2(width, height), BAR_ORDER + 1, null);
        bar.Fill.Picture = Pictures.White;
        bar.FillColor = fill;
        bar.Value = 0f;
        return bar;
    }

    private static LeikaScript Tool(GameObject room, string name, int type, string picture, Vector3 home, Vector2 size, Vector2 spout, int feeds)
    {
        var go = new GameObject(name, room);
        // Both tools rest facing left: the can's spout is drawn on the right, so its picture is turned.
        LazySprite.Add(go, picture, size, home, Color.White, type == LeikaScript.CAN, LeikaScript.SORTING_AT_HOME);
        var box = go.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = size * 0.85f;
        box.QueryPriority = TOOL_PRIORITY;
        var water = new GameObject("Water", go);
        water.Transform.LocalPosition = new Vector3(spout, 0f);
        var particles = water.AddComponent<ParticleSystem>();
        particles.PlayOnAwake = false;
        particles.Looping = true;
        particles.EmissionRate = 40f;
        // The can's spout throws its water; the jar's wide mouth lets it spill.
        particles.StartSpeed = type == LeikaScript.CAN ? 2.2f : 1.2f;
        particles.StartLifetime = 1.3f;
        particles.StartSize = 0.09f;
        particles.GravityModifier = 0.45f;
        particles.StartColor = Drop;
        particles.SortingOrder = WATER_ORDER;
        particles.SortingGroup = GameScene.WORLD_GROUP;
        particles.Shape.Angle = 6f;
        particles.Shape.Rotation = type == LeikaScript.CAN ? LeikaScript.SPOUT_LEFT : 90f;
        particles.Collision.Enabled = true;
        particles.Collision.IncludeTriggers = true;
        particles.Collision.KillOnHit = true;
        water.AddComponent<ParticleCollisionDetector>().IngredientType = feeds;
        var tool = go.AddComponent<LeikaScript>();
        tool.LeikaType = type;
        tool.Water = particles;
        go.SetActive(false);
        return tool;
    }
}
