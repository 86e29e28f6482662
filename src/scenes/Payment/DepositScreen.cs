/*
 * Builds the checkout screen: a dimmed layer with one panel that holds the amount due, two payment
 * buttons and a contact row. Channel and AddIcon dress the buttons. DepositInfoUI goes on last,
 * once the tree is complete, and is handed no references, so look at how it uses the node names
 * before changing one.
 */
namespace Hollowcrest.Scenes;

/// <summary>The price of a purchase and the ways to pay it.</summary>
public static class DepositScreen
{
    public static void Build()
    {
        var screen = Theme.Screen("DepositInfoUI", DrawOrder.Payment);
        screen.Dimmer();
        var panel = screen.Panel("No_Main", "CHECKOUT", 900, 1120).PoppingIn();
        panel.CloseButton("OnClose");

        var info = panel.Node("Info");
        var amount = info.Picture("Amount", "ui/panel_inset").At(0, 285, 700, 250).SceneObject;
        amount.Writing("Text", "Total to pay", 44).At(0, 72, 600, 60);
        // Starts empty, as the amount is not known while the screen is built.
        amount.Caption("Value", "", 128).At(0, -28, 600, 160).Tinted(Palette.Coin);

        var channels = info.Node("Channels");
        channels.Writing("Text", "How would you like to pay?", 44).At(0, 95, 700, 60);
        Channel(channels, "OnPaypal", "PayPal", "icons/wallet", ButtonStyle.Buy).At(0, -40, 700, 160);
        Channel(channels, "OnCredit", "Credit card", "icons/card", ButtonStyle.Go).At(0, -215, 700, 160);

        var contact = panel.Node("Contact").At(0, 150, 700, 120, Anchor.Bottom);
        contact.Writing("Text", "Need help?", 42, Anchor.Left).At(-195, 6, 280, 60);
        var mail = contact.TextButton("Button", "Contact us", ButtonStyle.Neutral, 40).At(160, 0, 380, 116);
        AddIcon(mail, "icons/mail", 68);

        screen.Add<DepositInfoUI>();
    }

    private static Button Channel(SceneObject parent, string name, string text, string icon, ButtonStyle style) =>
        AddIcon(parent.TextButton(name, text, style), icon, 100);

    private static Button AddIcon(Button button, string icon, float size)
    {
        button.Face.Picture("Icon", icon).At(size, size / 10, size, size, Anchor.Left);
        // The label is found by its node name and moved clear of the picture. Its left inset is
        // 1.4 times the icon's size: 140 for a channel's icon of 100, and 95.2 for the mail icon
        // of 68.
        button.Face.Transform.At("Text").Fill(new(size * 1.4f, 6, 30, 26));
        return button;
    }
}
