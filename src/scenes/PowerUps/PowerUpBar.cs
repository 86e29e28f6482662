/*
 * Builds the shelf of power-ups as two rows laid over each other: fixed sockets, which show a lock
 * and the level needed, and a row for the live buttons. Build makes a socket for each power-up in
 * the database but no buttons. It gives PUUIController the empty row and one button template to
 * make them from, along with the floating message and the purchase panel.
 */
using Orvane;

namespace Hollowcrest.Scenes;

/// <summary>The shelf below the field, with a socket for each power-up. A button covers its socket's lock.</summary>
public static class PowerUpBar
{
    /// <summary>
    /// Sockets and buttons share this size, which keeps the two rows in step.
    /// </summary>
    private const float ButtonSize = 190;

    public static PUUIController Build(SceneObject page, PUDatabase database)
    {
        var bar = page.Picture("Power-ups", "ui/panel_night").At(0, 152, 960, 244, Anchor.Bottom).SceneObject;
        // Added before the buttons' row, so that the buttons are drawn over the locks.
        var sockets = Row(bar, "Sockets");
        foreach (var powerUp in database.PowerUps)
            Socket(sockets, powerUp);

        var buttons = Row(bar, "Buttons");
        var message = bar.Caption("Message", "", 76, wraps: true).At(0, 90, 900, 100, Anchor.Top).Tinted(Palette.Coin);
        // With the pivot on its lower edge, the message grows upwards as it pops in, away from the
        // buttons.
        message.RectNode.Pivot = Anchor.Bottom;
        return bar.Add(new PUUIController
        {
            containerTransform = buttons.Transform,
            buttonTemplate = ButtonTemplate(),
            floatingTextRectNode = message.SceneObject.Hidden().PoppingIn(from: 0.3f).RectNode,
            floatingText = message,
            floatingTextDelay = 1.4f,
            floatingTextEasing = Ease.Type.CubicOut,
            powerUpPurchasePanel = PowerUpPurchasePopUp.Build(page),
        });
    }

    /// <summary>
    /// Both rows use the same spacing, padding and alignment, so the nth button lands on the nth
    /// socket as long as both follow the database's order. Four places fill the bar exactly: 4 ×
    /// 190 + 3 × 40 + 2 × 40 = 960. A fifth would run over the edge.
    /// </summary>
    private static SceneObject Row(SceneObject bar, string name) =>
        bar.Node(name).Add(new StackLayout { Spacing = 40, Padding = new(40, 0), Alignment = Anchor.Left }).SceneObject;

    /// <summary>
    /// The caption shows RequiredLevel plus one, so a value of 11 reads "Level 12".
    /// </summary>
    private static void Socket(SceneObject row, PUSettings powerUp)
    {
        var socket = row.Node($"{powerUp.Type}").At(0, 0, ButtonSize, ButtonSize);
        socket.Picture("Hollow", "ui/disc").Fill(new(10, 10)).Tinted(Palette.Outline.Faded(0.7f));
        socket.Picture("Lock", "icons/lock").At(0, 30, 76, 76).Tinted(Color.White.Faded(0.75f));

        // As large as the smallest caption over art, and a little wider than the socket, so that "Level 12" need not
        // shrink.
        socket.Caption("Level", $"Level {powerUp.RequiredLevel + 1}", 44).At(0, -44, 210, 56);
    }

    private static SceneObject ButtonTemplate()
    {
        var template = Template.CreateUi("Power-up").At(0, 0, ButtonSize, ButtonSize);
        var button = template.Add<Button>();
        // Added before the face, so the glow and the rays lie behind it. They are far wider than
        // the button's 190 and show around its rim.
        var busy = template.Node("Busy").Hidden();
        busy.Picture("Glow", "fx/glow").At(0, 0, 360, 360).Tinted(Palette.Coin);
        busy.Picture("Rays", "fx/rays").At(0, 0, 330, 330).SceneObject.Turning(4);

        var face = template.Picture("Face", "ui/round_tint").Fill();
        face.CatchesPointer = true;
        // Ties the face to the button before the pieces below are put on button.Face.
        face.SceneObject.Add(new ButtonFace { Button = button });
        var solid = button.Face.Picture("Solid", "ui/disc").At(0, 7, 138, 138);
        var icon = button.Face.Node("Icon").Add<Image>().At(0, 8, 156, 156);

        // Has the same place and size as the solid disc, so the sweep covers it exactly. It comes
        // after the icon and is therefore drawn over it.
        var timer = button.Face.Node("Timer").At(0, 7, 138, 138).Hidden();
        var amount = button.Face.Picture("Amount", "ui/badge").At(70, -62, 76, 76).SceneObject;
        // Shares the corner with the amount badge and starts hidden, so the two should not be
        // shown together.
        var buy = button.Face.Picture("Buy", "ui/round_go").At(70, -62, 80, 80).SceneObject;
        buy.Picture("Plus", "icons/plus").At(0, 4, 50, 50);

        // Both bounce curves start and end at 1, so the button comes back to its own size.
        template.Add(new PUCustomUIBehavior
        {
            backgroundImage = face,
            backgroundSolidImage = solid,
            iconImage = icon,
            amountContainerObject = amount,
            amountText = amount.Caption("Text", "", 46).Fill(new(8, 4, 8, 8)),
            amountPurchaseObject = buy.Hidden().PoppingIn(),
            timerObject = timer,
            timerBackground = timer.Picture("Sweep", "ui/disc").Fill(),
            timerText = timer.Caption("Text", "", 88),
            busyObject = busy,
            bounce = new()
            {
                bounceDuration = 0.4f,
                bounceScaleX = new((0, 1), (0.3f, 1.25f), (0.65f, 0.95f), (1, 1)),
                bounceScaleY = new((0, 1), (0.2f, 1.25f), (0.55f, 0.93f), (1, 1)),
            },
        });
        return template;
    }
}
