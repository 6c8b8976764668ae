using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Screen;
using Candlewick.Game.State;

namespace Candlewick.Game.Activities;

/// <summary>One entry of the book of circles: its picture and name, and a toggle that shows its detail.</summary>
public sealed class BookCirclePrefab : Component
{
    public Localize? CircleName;
    public Image? CircleImage;
    public Toggle? Toggle;
    public BookPanel? Book;

    private int _num;

    public int Num => _num;

    protected override void Awake() => Toggle?.OnValueChanged.AddListener(SetCircleDetail);

    public void SetCircle(int num)
    {
        _num = num;
        if (CircleImage != null && GameManager.CanvasGame is GameCanvas game) CircleImage.Picture = game.GetSprite("Circle_" + num);
        CircleName?.SetLocalizationKey("CIRCLE_" + num);
        GameObject.SetActive(true);
    }

    /// <summary>Only the entry turned on shows its detail; the one turned off by it stays quiet.</summary>
    public void SetCircleDetail(bool isOn)
    {
        if (isOn) Book?.SelectCircle(_num);
    }
}
