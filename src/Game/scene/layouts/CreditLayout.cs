using Candlewick.Engine;
using Candlewick.Engine.UI;
using Candlewick.Game.Activities;
using Candlewick.Game.Input;
using W = Candlewick.Game.Menus.MenuWidgets;

namespace Candlewick.Game.Scenes.Layouts;

/// <summary>
/// The bank's counter: a parchment with the bank's name and two faces, one to take a loan (the terms, the
/// sum on a slider, what will be owed and by when) and one to repay it (the debt, its due day, the sum on a
/// slider), each with its button; the close button below serves both.
/// </summary>
public static class CreditLayout
{
    private const float FRAME_W = 960f;
    private const float FRAME_H = 720f;
    private const float BODY_W = 820f;
    private const float SLIDER_W = 600f;
    private const float BUTTON_Y = -270f;

    public static void Fill(GameObject panel, CreditPanel credit)
    {
        var frame = W.Frame(panel, FRAME_W, FRAME_H, "UI_BANK");
        Take(W.Cover("TakeCreditPanel", frame), credit);
        Pay(W.Cover("PayCreditPanel", frame), credit);
        credit.PayCreditPanel!.SetActive(false);

        var close = W.Button("CloseButton", frame, "UI_CLOSE", 190f, BUTTON_Y, 320f, 84f, credit.CloseButton);
        Links(credit.BtnTake!, close);
        Links(credit.BtnPay!, close);
        credit.Keeper = panel.AddComponent<SelectOnInput>();
        credit.Keeper.SetSelectedObject(credit.BtnTake!.GameObject);
    }

    private static void Take(GameObject side, CreditPanel credit)
    {
        credit.TakeCreditPanel = side;
        Heading(side, "UI_TAKE_CREDIT");
        Ink(W.Label("Terms", side, "UI_CREDIT_TERMS", 0f, 120f, BODY_W, 130f, 28f));
        credit.SliderTake = SliderRow(side, "SliderTake", -10f, credit.ChangeTakeValue, out credit.SliderTakeMaxText);
        credit.TakeTermsText = Ink(W.Text("TakeTerms", side, 0f, -120f, BODY_W, 90f, 30f));
        credit.BtnTake = MoneyButton(side, "BtnTake", credit.TakeButton, out credit.BtnTakeText);
    }

    private static void Pay(GameObject side, CreditPanel credit)
    {
        credit.PayCreditPanel = side;
        Heading(side, "UI_PAY_CREDIT");
        credit.PayCreditText = Ink(W.Text("PayCreditText", side, 0f, 120f, BODY_W, 110f, 30f));
        credit.PayDueText = Ink(W.Text("PayDue", side, 0f, 40f, BODY_W, 50f, 28f));
        credit.SliderPay = SliderRow(side, "SliderPay", -60f, credit.ChangePayValue, out credit.SliderPayMaxText);
        credit.BtnPay = MoneyButton(side, "BtnPay", credit.PayButton, out credit.BtnPayText);
    }

    private static void Heading(GameObject side, string key) => Ink(W.Label("Heading", side, key, 0f, 215f, BODY_W, 56f, 38f));

    // The slider between its two ends' sums, drawn as a track filled up to a knob.
    private static Slider SliderRow(GameObject side, string name, float y, Action changed, out Text? maxText)
    {
        var node = W.Node(name, side, 0f, y, SLIDER_W, 34f);
        W.Picture(node, PanelStyle.BAR_TRACK, sliced: true);
        var fill = W.Cover("Fill", node);
        W.Picture(fill, "UI_Slider_Fill", sliced: true);
        var handle = W.Node("Handle", node, 0f, 0f, 44f, 56f);
        var knob = W.Picture(handle, "UI_Slider_Handle");
        var slider = node.AddComponent<CreditPanel.StepSlider>();
        slider.WholeNumbers = true;
        slider.FillRect = fill.GetComponent<RectTransform>();
        slider.HandleRect = handle.GetComponent<RectTransform>();
        slider.TargetGraphic = knob;
        slider.OnValueChanged.AddListener(_ => changed());
        Ink(W.Text("Min", side, -SLIDER_W / 2f - 50f, y, 80f, 50f)).Value = "0";
        maxText = Ink(W.Text(name + "MaxText", side, SLIDER_W / 2f + 55f, y, 90f, 50f));
        return slider;
    }

    private static Button MoneyButton(GameObject side, string name, Action onClick, out Text? label)
    {
        var button = W.Button(name, side, "", -190f, BUTTON_Y, 320f, 84f, onClick);
        label = W.Text(name + "Text", button.GameObject, 0f, 0f, 296f, 76f, W.BUTTON_TEXT_SIZE);
        return button;
    }

    // Up and down move between the panel's button and the close button; left and right belong to the slider.
    private static void Links(Selectable money, Selectable close) => W.Column(money, close);

    private static Text Ink(Text text)
    {
        text.Color = W.DarkInk;
        return text;
    }
}
