/*
 * Turns the layout in tuning/map into the map's templates. Data checks the layout, Chunk makes one
 * template per entry with its background and bottom edge, and Stone makes a button with number and
 * marks for each place on the path. The order in the file is kept for chunks and levels alike.
 */
using Orvane.Map;

namespace Hollowcrest.Scenes;

/// <summary>The templates of the map's chunks, each a picture with its level stones along the path.</summary>
public static class LevelMap
{
    private const string LayoutFile = "tuning/map";

    public static MapData Data()
    {
        var layout = Assets.Json<Layout>(LayoutFile);
        // Checked before any template is made, so a bad layout stops with the file's name and
        // leaves no half-built map. The first test is needed because Any is false for an empty
        // list.
        if (layout.Chunks.Length == 0 || layout.Chunks.Any(chunk => chunk.Levels.Length == 0))
            throw new AssetException($"{LayoutFile}.json", "The map needs chunks, and every chunk needs levels.");

        return new() { chunks = [.. layout.Chunks.Select(Chunk)], currentLevelPos = layout.CurrentLevelPos };
    }

    private static MapChankBehavior Chunk(ChunkLayout layout)
    {
        var chunk = Template.Create("Map Chunk");
        var background = chunk.Add(new SpriteRenderer { Sprite = layout.Background, Order = DrawOrder.Map });
        // Hung by its top from the lower edge of the background: for a picture 20 high it starts
        // at y -10 and reaches down from there.
        var bottom = chunk.Child("Bottom", new(0, -background.Size.Y / 2))
            .Add(new SpriteRenderer { Sprite = Assets.Sprite("map/bottom"), Pivot = Anchor.Top, Order = DrawOrder.Map });

        var stones = SceneObject.Ui("Levels", chunk.Transform).AsLayer(DrawOrder.Map + 1);
        // Level places are in UI units but the chunk is in world units. After this scale, a place
        // at y equal to UiUnitsPerWorldUnit sits one world unit above the middle of the picture.
        stones.Transform.LocalScale = new(1 / Camera.UiUnitsPerWorldUnit);
        return chunk.Add(new MapChankBehavior
        {
            background = background,
            bottom = bottom.SceneObject,
            levels = [.. layout.Levels.Select(place => Stone(stones, place))],
        });
    }

    private static MapLevelBehavior Stone(SceneObject parent, Vector2 place)
    {
        var stone = parent.Node("Level").At(place.X, place.Y, 170, 170);
        var current = stone.Node("Current");
        current.Picture("Glow", "fx/glow").At(0, 0, 420, 420).Tinted(Palette.Coin);
        current.Rays(0, 400, Color.White);
        current.Picture("Marker", "map/marker").At(0, 148, 130, 130).SceneObject.Bobbing(12, 1.4f);

        stone.Picture("Base", "map/level_base");
        var face = stone.Picture("Face", "map/level_face");
        var number = face.SceneObject.Caption("Number", "", 62).Fill(new(16, 0, 16, 2));

        // Only this unseen button is switched off on a closed level: the stone and its number stay.
        var button = stone.Node("Button").Add<Button>();
        // The clear image gives the button an area that takes presses without being seen.
        button.SceneObject.Add(new Image { Color = Color.Clear, CatchesPointer = true });
        // Ties the visible face to the button, which is on a separate, unseen node.
        face.SceneObject.Add(new ButtonFace { Button = button });

        // Reached, opened and closed each come with a text colour, a circle colour and a mark. The
        // star and the lock sit on the same corner, so only one of them should show at a time.
        return stone.Add(new MapLevelBehavior
        {
            button = button,
            levelNumber = number,
            innerCircle = face,
            reachedText = Color.White,
            reachedCircle = Palette.Buy,
            reachedMark = current,
            openedText = Color.White,
            openedCircle = Palette.Go,
            openedMark = stone.Picture("Star", "icons/star").At(56, -54, 72, 72).SceneObject,
            closedText = Color.FromHex("#CFC8E8"),
            closedCircle = Color.FromHex("#6F679A"),
            closedMark = stone.Picture("Lock", "icons/lock").At(56, -54, 64, 64).SceneObject,
        });
    }

    /// <summary>
    /// The shape of the layout file. The members are required, so an entry has to be given even
    /// where a default would seem harmless.
    /// </summary>
    private sealed class Layout
    {
        public required float CurrentLevelPos { get; init; }

        public required ChunkLayout[] Chunks { get; init; }
    }

    private sealed class ChunkLayout
    {
        public required Sprite Background { get; init; }

        /// <summary>In UI units from the middle of the picture, from the bottom to the top.</summary>
        public required Vector2[] Levels { get; init; }
    }
}
