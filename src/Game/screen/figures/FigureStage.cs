using System.Numerics;
using Candlewick.Engine;
using Candlewick.Engine.Animation;
using Candlewick.Engine.Particles;
using Candlewick.Engine.Rendering;

namespace Candlewick.Game.Screen;

/// <summary>
/// Puts the figures on stage: the parents the shop's clients, the street's passers-by and the creatures
/// are created under, the smoke, notes and glow of a summoning, and the display's lists of templates.
/// </summary>
public static class FigureStage
{
    /// <summary>The shop's floor line, where clients stand.</summary>
    public static readonly Vector3 CLIENTS_POSITION = new(0f, -4.2f, 0f);
    /// <summary>The pavement in the city; the street draws its people a little smaller than the shop does.</summary>
    public static readonly Vector3 STREET_POSITION = new(0f, -3.7f, 0f);
    public const float STREET_SCALE = 0.8f;
    /// <summary>Creatures are placed 5.4 below this, so they stand on the shop's floor line too.</summary>
    public static readonly Vector3 SUMMONERS_POSITION = new(0f, 1.2f, 0f);
    /// <summary>Where the smoke rises and the glow shines, among the creatures' places.</summary>
    public static readonly Vector3 SUMMON_PLACE = new(5.25f, -4.2f, 0f);
    public const float GLOW_SIZE = 5f;
    public const float GLOW_TIME = 2f;
    public const float GLOW_ALPHA = 0.8f;
    public const int SMOKE_ORDER = 6;

    public static void Install(GameCanvas game)
    {
        var hud = game.UIPanel!;
        var shop = game.RoomMain!;
        hud.ClientsParent = Parent("Clients", shop, CLIENTS_POSITION, 1f);
        // The street's people walk on while the player is elsewhere: they stand beside the city, not in it,
        // so that hiding the city room does not stop them in their tracks.
        hud.StreetClientsParent = Parent("StreetClients", null, STREET_POSITION, STREET_SCALE);
        hud.StreetClientsParent.Position = game.City!.Transform.Position + STREET_POSITION;
        hud.BuildStreetFigures();
        var summoners = Parent("Summoners", shop, SUMMONERS_POSITION, 1f);
        hud.SummonersParent = summoners;
        hud.SummonSmoke = Smoke("SummonSmoke", summoners);
        hud.SummonSmoke2 = Smoke("SummonSmoke2", summoners);
        hud.SummonNotes = Notes(summoners).GameObject;
        var (glow, glowSprite) = Glow(summoners);
        hud.SummonerGlow = glow;
        hud.SummonerGlowSprites = [glowSprite];
        hud.Clients = [.. Enumerable.Range(0, ClientFigure.FIGURES).Select(ClientFigure.Template)];
        hud.Summoners = [.. CreatureFigure.Types.Select(CreatureFigure.Template)];
    }

    private static Transform Parent(string name, GameObject? room, Vector3 position, float scale)
    {
        var parent = new GameObject(name, room).Transform;
        parent.LocalPosition = position;
        parent.LocalScale = new Vector3(scale, scale, 1f);
        return parent;
    }

    private static ParticleSystem Smoke(string name, Transform parent)
    {
        var smoke = Emitter(name, parent, SUMMON_PLACE);
        smoke.Shape.Kind = EmissionShapeKind.Edge;
        smoke.Shape.Radius = 1.4f;
        smoke.StartSpeed = 0.9f;
        smoke.StartLifetime = 1.6f;
        smoke.StartSize = 0.8f;
        smoke.EmissionRate = 60f;
        smoke.MaxParticles = 200;
        // The summoning's colour shows as a pale, thin smoke that billows out as it rises.
        smoke.Lighten = 0.55f;
        smoke.Tint = new Color(1f, 1f, 1f, 0.35f);
        smoke.EndSizeScale = 2.6f;
        return smoke;
    }

    // Small motes drifting up from the creatures: the music the client loves was playing.
    private static ParticleSystem Notes(Transform parent)
    {
        var notes = Emitter("SummonNotes", parent, SUMMON_PLACE + new Vector3(0f, 2.4f, 0f));
        notes.Shape.Angle = 40f;
        notes.StartColor = new Color(1f, 0.86f, 0.45f, 1f);
        notes.StartSpeed = 1.2f;
        notes.StartLifetime = 2f;
        notes.StartSize = 0.22f;
        notes.EmissionRate = 8f;
        notes.MaxParticles = 40;
        return notes;
    }

    private static ParticleSystem Emitter(string name, Transform parent, Vector3 position)
    {
        var go = new GameObject(name, parent.GameObject);
        go.Transform.LocalPosition = position;
        var emitter = go.AddComponent<ParticleSystem>();
        emitter.PlayOnAwake = false;
        emitter.SortingOrder = SMOKE_ORDER;
        go.SetActive(false);
        return emitter;
    }

    // A soft light behind the creatures that swells and fades once on "Glow".
    private static (Animator, SpriteRenderer) Glow(Transform parent)
    {
        var glow = new GameObject("SummonerGlow", parent.GameObject);
        glow.Transform.LocalPosition = SUMMON_PLACE + new Vector3(0f, 1.4f, 0f);
        var light = new GameObject("Glow", glow);
        var sprite = light.AddComponent<SpriteRenderer>();
        sprite.Picture = VisualAnimationTarget.PictureSource("Summoner_Glow");
        sprite.Size = new Vector2(GLOW_SIZE, GLOW_SIZE);
        sprite.Color = Color.White.WithAlpha(0f);
        light.AddComponent<VisualAnimationTarget>();
        var animator = glow.AddComponent<Animator>();
        animator.AddState("Off");
        var swell = new Keyframe[] { new(0f, 0f), new(GLOW_TIME * 0.3f, GLOW_ALPHA), new(GLOW_TIME, 0f) };
        animator.AddState("Glow", new AnimationClip("Glow").SetCurve(AnimatedProperty.Alpha, new AnimationCurve(swell), "Glow"));
        animator.AddAnyStateTransition("Glow", "Glow");
        animator.AddExitTransition("Glow", "Off");
        return (animator, sprite);
    }
}
