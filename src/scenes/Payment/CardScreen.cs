/*
 * Builds the card form: a dimmed screen, a panel with close and confirm buttons, and a scrolling
 * form of labelled fields. Field lays out one input with its title and notice, and AddCvcHelp then
 * extends the CVC field with a help button and tooltip. CreditCardUI goes on last and is handed no
 * references to these nodes, so look there before renaming one.
 */
namespace Hollowcrest.Scenes;

/// <summary>The card form. Its titles are written by the form itself.</summary>
public static class CardScreen
{
    private const float FullWidth = 820;
    private const float HalfWidth = 395;
    /// <summary>
    /// Comes to 212.5, so the half fields span -410 to -15 and 15 to 410. Their outer edges line up
    /// with a full field and a gap of 30 stays between them.
    /// </summary>
    private const float HalfOffset = (FullWidth - HalfWidth) / 2;
    private const float RowHeight = 272;
    private const int Rows = 4;

    public static void Build()
    {
        var screen = Theme.Screen("CreditCardUI", DrawOrder.Payment + 1);
        screen.Dimmer();
        var panel = screen.Panel("No_Main", "CREDIT CARD", 1000, 1470).PoppingIn();
        panel.CloseButton("_OnClose_");
        panel.TextButton("OnConfirm", "CONFIRM", ButtonStyle.Go).At(0, 155, 560, 150, Anchor.Bottom);

        // The content is 4 x 272 = 1088 high. Rows has to keep up with the highest row number used
        // below, or the last fields fall outside the scrolled area.
        var form = panel.ScrollView("ScrollView", Rows * RowHeight).Fill(new(60, 130, 60, 235)).Content.SceneObject;
        Field(form, "Number", "0000 0000 0000 0000", limit: 23, row: 0);
        Field(form, "Date", "MM/YY", limit: 7, row: 1, x: -HalfOffset);
        AddCvcHelp(Field(form, "CVC", "123", limit: 4, row: 1, x: HalfOffset));
        Field(form, "First", "As on the card", limit: 40, row: 2, x: -HalfOffset);
        Field(form, "Last", "As on the card", limit: 40, row: 2, x: HalfOffset);
        Field(form, "Email", "name@example.com", limit: 100, row: 3);

        var catcher = screen.Node("ClickCVC");
        catcher.Add(new Image { Color = Color.Clear, CatchesPointer = true });
        catcher.Add<Button>();

        screen.Add<CreditCardUI>();
    }

    /// <param name="x">0 for a field across the whole row.</param>
    private static SceneObject Field(SceneObject form, string name, string hint, int limit, int row, float x = 0)
    {
        var width = x == 0 ? FullWidth : HalfWidth;
        var input = form.InputField($"InputField_{name}", hint, width);
        input.CharacterLimit = limit;
        // Rows go down from the top of the form: row 0 is at -125, row 1 at -397 and row 3 at
        // -941.
        var field = input.SceneObject.At(x, -125 - row * RowHeight, width, FormPieces.FieldHeight, Anchor.Top);
        field.FieldTitle("");

        // The cross and the check share one spot at the field's top right, so they are meant to be
        // shown one at a time.
        var notice = field.Node("Notice");
        notice.Picture("W", "icons/cross").At(-36, 30, 52, 52, Anchor.TopRight);
        notice.Picture("R", "icons/check").At(-36, 30, 52, 52, Anchor.TopRight);
        notice.Writing("Text", "", 32, Anchor.TopLeft).At(4, -44, width - 20, 84, Anchor.Bottom).Tinted(Palette.Warning);
        return field;
    }

    private static void AddCvcHelp(SceneObject field)
    {
        // Looks up the title node by name, so the field has to come from Field, which adds its
        // title first.
        field.Transform.At("Title").RoundButton("HelpBtn", "icons/help", ButtonStyle.Neutral)
            .At(135, 0, 66, 66, Anchor.Left);

        // A canvas of its own lifts the help over the other fields and out of the form's clipping.
        var help = field.Picture("FloatCVC", "ui/tooltip").SceneObject;
        help.Add(new Canvas { Order = DrawOrder.Payment + 2 });
        // With its pivot at the top and its anchor at the field's bottom, the tooltip hangs down
        // from 8 units below the field.
        help.RectNode.Pivot = Anchor.Top;
        help.At(-60, -8, 540, 450, Anchor.Bottom);
        help.Picture("Card", "store/cvc_help").At(0, 55, 440, 280);
        help.Writing("Text", "The 3 or 4 digits on the back of your card", 34).At(0, -140, 460, 90);
    }
}
