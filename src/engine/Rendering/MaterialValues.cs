/*
 * Keeps three separate tables, so one id can hold a colour, a number and a texture at once.
 * Setters overwrite; reading an unset id gives a default instead of throwing.
 */
namespace Hollowcrest.Engine;

/// <summary>Colours, numbers and textures under the <see cref="NameHash"/> of a property's name.</summary>
public sealed class MaterialValues
{
    private readonly Dictionary<int, Color> colors = [];
    private readonly Dictionary<int, float> numbers = [];
    private readonly Dictionary<int, Texture> textures = [];

    public Color GetColor(int id) => GetColor(id, Color.White);

    /// <summary>
    /// The fallback lets a caller chain two sets, as MeshRenderer does with its material's colour.
    /// </summary>
    public Color GetColor(int id, Color fallback) => colors.GetValueOrDefault(id, fallback);

    public float GetFloat(int id) => numbers.GetValueOrDefault(id);

    public Texture? GetTexture(int id) => textures.GetValueOrDefault(id);

    public void SetColor(int id, Color value) => colors[id] = value;

    public void SetFloat(int id, float value) => numbers[id] = value;

    public void SetTexture(int id, Texture value) => textures[id] = value;

    /// <summary>Takes over every value that another set holds.</summary>
    public void Apply(MaterialValues other)
    {
        // Where both sets hold an id, the other's value wins; ids held only here stay.
        foreach (var (id, value) in other.colors)
            colors[id] = value;
        foreach (var (id, value) in other.numbers)
            numbers[id] = value;
        foreach (var (id, value) in other.textures)
            textures[id] = value;
    }
}
