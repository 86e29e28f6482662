// The least that a MonoGame window can draw: the yardstick of the game's own window in the benchmark.
// Usage: dotnet Hollowcrest.BareWindow.dll WIDTH HEIGHT SECONDS

using System.Globalization;
using Hollowcrest.BareWindow;

int[] size = [.. args.Take(2).Select(arg => int.Parse(arg, CultureInfo.InvariantCulture))];
using var window = new SpriteWindow(size[0], size[1], float.Parse(args[2], CultureInfo.InvariantCulture));
window.Run();
