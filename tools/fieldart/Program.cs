// Draws art/fields/NAME.svg for every shapes/NAME.json, so that a field's border always lies on its colliders.
// Usage: dotnet run --project tools/fieldart [assets folder]

using System.Globalization;
using System.Text.Json;
using Hollowcrest.FieldArt;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

string assets = args.FirstOrDefault() ?? "assets";
string shapes = Path.Combine(assets, "shapes");
if (!Directory.Exists(shapes))
{
    Console.Error.WriteLine($"There is no folder {shapes}. Run from the repository's root or name the assets folder.");
    return 1;
}

string fields = Directory.CreateDirectory(Path.Combine(assets, "art", "fields")).FullName;
foreach (string shape in Directory.GetFiles(shapes, "*.json").Order())
{
    try
    {
        string picture = Path.Combine(fields, Path.GetFileNameWithoutExtension(shape) + ".svg");
        using var basin = Basin.Load(shape);
        File.WriteAllText(picture, FieldPicture.Draw(basin));
        Console.WriteLine(picture);
    }
    catch (Exception error) when (error is JsonException or InvalidDataException or IOException)
    {
        Console.Error.WriteLine($"{shape}: {error.Message}");
        return 1;
    }
}

return 0;
