using System.Drawing;
using System.Globalization;

namespace Hollowcrest.Window;

/// <summary>Works the real window with the mouse and the keys, and takes its picture. Points are in the world.</summary>
public static class WindowDriver
{
    extension(RealGame game)
    {
        public string WindowId => game.Display.Xdotool("search", "--sync", "--name", "^Hollowcrest$");

        /// <summary>Where the window lies on the display.</summary>
        public Rectangle Bounds
        {
            get
            {
                var values = game.Display.Xdotool("getwindowgeometry", "--shell", game.WindowId).Split('\n')
                    .Select(line => line.Split('='))
                    .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
                return new(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
            }
        }

        public Screenshot Screenshot() => game.Display.Capture(game.Bounds);

        /// <summary>A point beyond the window's edge is fine, as far as the display reaches.</summary>
        public void MoveTo(Vector2 point)
        {
            var offset = game.Ask(point, static point => Camera.Main!.WorldToScreen(point) - Camera.Main.PixelSize / 2);
            var bounds = game.Bounds;
            game.Display.Xdotool(
                "mousemove", (int)(bounds.X + bounds.Width / 2f + offset.X), (int)(bounds.Y + bounds.Height / 2f - offset.Y));
        }

        public void Press(Vector2 point)
        {
            game.MoveTo(point);
            game.Display.Xdotool("mousedown", 1);
            game.Wait(0.05f);
        }

        public void Release() => game.Display.Xdotool("mouseup", 1);

        /// <summary>As short as a click can be: the release follows the press at once.</summary>
        public void Click(Vector2 point)
        {
            game.MoveTo(point);
            game.Display.Xdotool("mousedown", 1, "mouseup", 1);
        }

        /// <summary>Waits until a widget, such as "Level Pop-up/Panel/Play", lies still within reach, and clicks it.</summary>
        public void Click(string pathEnd)
        {
            Vector2? place = null;
            game.UntilOutside(
                () =>
                {
                    var earlier = place;
                    game.Wait(0.1f);
                    place = game.Ask(pathEnd, PlaceOf);
                    return (place - earlier)?.Length() < 0.05f;
                },
                $"{pathEnd} to come into reach");
            game.Click(place!.Value);
        }

        public void Drag(Vector2 from, Vector2 by)
        {
            game.Press(from);
            game.MoveTo(from + by);
            game.Wait(0.1f);
            game.Release();
        }

        /// <summary>Gives or takes the keyboard focus, as a window manager would.</summary>
        public void SetFocus(bool hasFocus) => game.Display.Xdotool("windowfocus", hasFocus ? game.WindowId : "0");

        public void Type(string text)
        {
            game.SetFocus(true);
            game.Display.Xdotool("type", "--", text);
        }

        public void UntilShown(string text) => game.Until(text, static text => Scenery.VisibleText().Contains(text));
    }

    private static Vector2? PlaceOf(string pathEnd) =>
        Scenery.FindAll(pathEnd).FirstOrDefault(Scenery.CanReach) is { } widget ? Scenery.MiddleOf(widget) : null;
}
