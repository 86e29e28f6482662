using Microsoft.Xna.Framework.Graphics;

namespace Hollowcrest.Desktop;

/// <summary>What a <see cref="TextureCache{TKey, TEntry}"/> holds.</summary>
internal abstract class CachedTexture(Texture2D texture)
{
    public Texture2D Texture { get; } = texture;
    public int IdleFrames { get; set; }
}

/// <summary>Keeps textures for as long as they are drawn, and frees them a little later.</summary>
internal sealed class TextureCache<TKey, TEntry>
    where TKey : notnull
    where TEntry : CachedTexture
{
    private const int GraceFrames = 120;

    private readonly Dictionary<TKey, TEntry> entries = [];

    public TEntry? Find(TKey key)
    {
        if (entries.TryGetValue(key, out var entry))
            entry.IdleFrames = 0;
        return entry;
    }

    public TEntry Add(TKey key, TEntry entry) => entries[key] = entry;

    public void EndFrame()
    {
        foreach (var (key, entry) in entries)
        {
            if (++entry.IdleFrames > GraceFrames && entries.Remove(key))
                entry.Texture.Dispose();
        }
    }
}
