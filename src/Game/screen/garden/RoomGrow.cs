using System.Numerics;
using Candlewick.Engine;
using GM = Candlewick.Game.State.GameManager;

namespace Candlewick.Game.Screen;

/// <summary>
/// The garden room: as many pots and flasks on the shelves as the player has bought, the watering can
/// and the water jar once owned, and the carrying of those tools.
/// </summary>
public sealed partial class RoomGrow : Component
{
    public const int CAN_ARTIFACT = 21;
    public const int JAR_ARTIFACT = 22;

    public LeikaScript? Leika;
    public LeikaScript? Banka;

    /// <summary>The beds in bed order: bed k of the pots then the flasks has number k + 1.</summary>
    public List<GardenBedPrefabScript> Pots = [];
    public List<GardenBedPrefabScript> Flasks = [];

    private Vector3 _leikaStartPos;
    private Vector3 _bankaStartPos;

    protected override void Awake()
    {
        if (Leika != null) _leikaStartPos = Leika.Transform.Position;
        if (Banka != null) _bankaStartPos = Banka.Transform.Position;
    }

    protected override void OnEnable()
    {
        for (var i = 0; i < Pots.Count; i++) Pots[i].GameObject.SetActive(i < GM.InventoryPotsCount);
        for (var i = 0; i < Flasks.Count; i++) Flasks[i].GameObject.SetActive(i < GM.InventoryFlasksCount);
        Leika?.GameObject.SetActive(GM.Artifacts.Contains(CAN_ARTIFACT));
        Banka?.GameObject.SetActive(GM.Artifacts.Contains(JAR_ARTIFACT));
    }

    // Leaving the garden ends any carrying and puts the tools back on their places at once, as the glide
    // home stops with the room.
    protected override void OnDisable()
    {
        SendHome(Leika, _leikaStartPos);
        SendHome(Banka, _bankaStartPos);
        _leikaReturn = _bankaReturn = false;
    }

    /// <summary>Redraws bed <paramref name="num"/>, counted from 0 over the pots and then the flasks.</summary>
    public void SetGround(int num)
    {
        var bed = num >= 0 && num < Pots.Count ? Pots[num] : num - Pots.Count >= 0 && num - Pots.Count < Flasks.Count ? Flasks[num - Pots.Count] : null;
        bed?.SetGround();
    }

    /// <summary>Where a tool rests on its shelf place.</summary>
    public Vector3 HomeOf(LeikaScript tool) => tool == Banka ? _bankaStartPos : _leikaStartPos;

    private static void SendHome(LeikaScript? tool, Vector3 home)
    {
        if (tool == null) return;
        tool.Drop();
        tool.SetWaterStop();
        tool.Transform.Position = home;
        tool.Transform.LocalRotation = 0f;
        tool.SetColliderEnabled(true);
    }
}
