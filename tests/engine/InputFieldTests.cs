/*
 * Drives text fields with simulated keys, clipboard and pointer, then reads their text back. Each
 * test starts from TapNewField, whose tap gives the new field the focus that typing needs.
 * Keyboard.Type sends characters and Keyboard.Hit sends keys, so hitting V leaves no letter
 * behind.
 */
using Hollowcrest.Scenes;

namespace Hollowcrest.Tests;

/// <summary>Typing into a field: pasting, the caret and moving between fields.</summary>
public sealed class InputFieldTests
{
    /// <summary>
    /// The bar is typed last, so its place in the text shows where the caret stood. Home, Left,
    /// Right gives n|ewt because Left does nothing at the start.
    /// </summary>
    [Theory]
    [InlineData("new|t", Key.Left)]
    [InlineData("n|ewt", Key.Home, Key.Left, Key.Right)]
    [InlineData("newt|", Key.Home, Key.Backspace, Key.End, Key.Right, Key.Delete)]
    [InlineData("ne|t", Key.Left, Key.Backspace)]
    [InlineData("|ewt", Key.Home, Key.Delete, Key.V)]
    public void Keys_edit_at_the_caret(string expected, params Key[] keys) => FreshGame.RunEngine(game =>
    {
        var field = TapNewField(game);
        // A bare V must not paste this.
        game.Device.Clipboard = "unasked";
        game.Keyboard.Type("newt");

        foreach (var key in keys)
            game.Keyboard.Hit(key);
        game.Keyboard.Type("|");

        Assert.Equal(expected, field.Text);
    });

    [Fact]
    public void A_paste_passes_the_filter_and_the_limit_as_one_change() => FreshGame.RunEngine(game =>
    {
        var field = TapNewField(game);
        var changes = new List<string>();
        field.ValueChanged += changes.Add;
        // The filter refuses a character already in the text, so toot gives "to"; the field drops
        // the line break, and h, a and c reach the limit of 5. Cutting to 5 before filtering would
        // leave just "to".
        field.Filter = (text, typed) => text.Contains(typed) ? null : typed;
        field.CharacterLimit = 5;

        game.Device.Clipboard = "toot\nhache";
        game.Keyboard.Hit(Key.V, KeyModifiers.Control);
        // Setting the text it already has raises no second change.
        field.Text = "tohac";

        Assert.Equal(["tohac"], changes);
    });

    /// <summary>
    /// Integer drops the letter and the second minus. The hint gives way as soon as there is text.
    /// </summary>
    [Theory]
    [InlineData(InputContent.Standard, false, "-1a-2", "-1a-2")]
    [InlineData(InputContent.Integer, false, "-12", "-12")]
    [InlineData(InputContent.Password, false, "-1a-2", "•••••")]
    [InlineData(InputContent.Standard, true, "", "Hint")]
    public void Its_settings_decide_what_a_field_takes_and_shows(
        InputContent content, bool isReadOnly, string text, string shown) => FreshGame.RunEngine(game =>
    {
        var field = TapNewField(game);
        (field.Content, field.IsReadOnly) = (content, isReadOnly);

        game.Keyboard.Type("-1a-2");

        Assert.Equal(text, field.Text);
        Assert.Equal([shown], game.VisibleText());
    });

    [Fact]
    public void Long_text_slides_under_the_caret_and_a_click_still_finds_its_letter() => FreshGame.RunEngine(game =>
    {
        var field = TapNewField(game);
        game.Keyboard.Type("abcdefghijklmnopqrstuvwxyz");
        var caret = game.Find("Caret").Transform.Position2D;
        Assert.True(game.Find("Viewport").RectNode.WorldRect.Contains(caret));

        // The width of a letter in world units. Three letters left of the caret lies between w and
        // x, so Delete takes the x.
        var letter = game.Display.Width("x") * 44 / Camera.UiUnitsPerWorldUnit;
        game.Pointer.Tap(caret - new Vector2(3 * letter, 0));
        game.Keyboard.Hit(Key.Delete);
        Assert.EndsWith("vwyz", field.Text);
    });

    [Fact]
    public void Tab_goes_round_the_shown_fields_and_a_press_elsewhere_ends_the_typing() => FreshGame.RunEngine(game =>
    {
        var first = TapNewField(game);
        var screen = game.Find("Screen");
        screen.InputField("Hidden", "", 400).SceneObject.Hidden();
        var second = screen.InputField("Second", "", 400).At(0, -200, 400, 110);
        var third = screen.InputField("Third", "", 400).At(0, -400, 400, 110);

        // Tab skips the hidden field and reaches the second; two Shift+Tabs then go back to the
        // first and round to the third.
        InputQueue.KeyPressed(Key.Tab);
        game.Keyboard.Type("2");
        game.Keyboard.Hit(Key.Tab, KeyModifiers.Shift);
        game.Keyboard.Hit(Key.Tab, KeyModifiers.Shift);
        game.Keyboard.Type("3");
        game.Pointer.Tap(new Vector2(0, 5));
        game.Keyboard.Type("4");

        Assert.Equal(("", "2", "3"), (first.Text, second.Text, third.Text));
    });

    private static InputField TapNewField(HeadlessGame game)
    {
        var field = Theme.Screen("Screen", 0).InputField("First", "Hint", 400);
        game.Pointer.Tap(field);
        return field;
    }
}
