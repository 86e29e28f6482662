/*
 * Adds the same mesh to the draw list once per material layer, in array order. DrawAll has already
 * set the list's world matrix, so the vertices go in as local coordinates.
 */
namespace Hollowcrest.Engine;

/// <summary>Draws a mesh with a material.</summary>
public sealed class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; init; }

    public required Material Material { get; init; }

    protected override void Draw(DrawList list)
    {
        var shown = Mesh.Shown;
        foreach (var layer in Material.Layers)
        {
            // The renderer's own texture wins over the material's; if neither is set, null is
            // passed on.
            var texture = layer.TextureProperty is { } textureId
                ? Values.GetTexture(textureId) ?? Material.Values.GetTexture(textureId)
                : layer.Texture;
            var color = layer.ColorProperty is { } colorId
                ? Values.GetColor(colorId, Material.Values.GetColor(colorId))
                : Color.White;
            list.AddMesh(texture, shown.Vertices, shown.Uvs, shown.Triangles, color);
        }
    }
}
