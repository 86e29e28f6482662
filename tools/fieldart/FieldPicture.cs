/*
 * Composes an SVG picture by filling the placeholders of an embedded template with shapes computed
 * from a basin. Draw makes a new instance for each picture, because the random generator and the
 * two string builders are used up by it. LayStones must run first, as it fills the builders for
 * the stones and the growth that Compose inserts later. Everything random comes from the one
 * generator, so adding, removing or reordering a draw changes all that is drawn after it.
 */
using System.Text;

namespace Hollowcrest.FieldArt;

/// <summary>Paints a basin: its floor, the ring of stones around it and what grows on them.</summary>
internal sealed class FieldPicture
{
    private const float BorderWidth = 38;
    private const float StoneLength = 70;
    private const float StoneHalfWidth = 16;
    /// <summary>
    /// Left free at each end of a stone, so neighbours stand 2.6 units apart.
    /// </summary>
    private const float Joint = 1.3f;
    private const int FloorMarks = 46;

    private static readonly string[] StoneTones = ["#9A97C4", "#8C8BB8", "#A7A2CB", "#8F95BA"];
    private static readonly string[] Growths = ["moss", "moss_long", "moss_bloom", "moss", "moss_long", "toadstools"];

    // A fixed seed keeps the committed pictures unchanged from run to run.
    private readonly Random random = new(11);
    private readonly StringBuilder stones = new();
    private readonly StringBuilder growth = new();

    public static string Draw(Basin basin) => new FieldPicture().Compose(basin);

    private string Compose(Basin basin)
    {
        // Half the border's width is its centre line, from which the stones reach 16 units to
        // either side.
        foreach (var loop in basin.LoopsAt(BorderWidth / 2))
            LayStones(loop);

        // The border's longest outer loop is its silhouette; the others lie on islands, whose tops are filled.
        var silhouette = basin.LoopsAt(BorderWidth).MaxBy(loop => loop.Length)
            ?? throw new InvalidDataException("The walls leave no free space.");
        // Skips the longest loop, the outer one. Islands shrink as the distance grows, so one less
        // than 2 * 39 = 78 units across has no top left to plant.
        var islands = basin.LoopsAt(BorderWidth + 1).OrderByDescending(loop => loop.Length).Skip(1);

        return ReadTemplate()
            .Replace("{outline}", basin.Outline())
            .Replace("{silhouette}", PathData.Polygon(silhouette.Corners))
            .Replace("{floor}", MarkFloor(basin))
            .Replace("{stones}", stones.ToString())
            .Replace("{islands}", string.Concat(islands.Select(PlantIsland)))
            .Replace("{growth}", growth.ToString());
    }

    private static string ReadTemplate()
    {
        // The template is an embedded resource; if it is missing from the assembly, the reader's
        // constructor throws on the null stream.
        using var reader = new StreamReader(typeof(FieldPicture).Assembly.GetManifestResourceStream("template.svg")!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// SVG applies the transforms from right to left: scale, then rotate, then move, so the
    /// position itself is neither scaled nor turned.
    /// </summary>
    private static string Use(string id, Vector2 at, float degrees = 0, float scale = 1) =>
        $"\n    <use href=\"#{id}\" "
        + $"transform=\"translate({PathData.Point(at)}) rotate({degrees:0}) scale({scale:0.##})\"/>";

    private static string Fill(Vector2[] corners, string colour) =>
        $"\n    <path d=\"{PathData.Rounded(corners)}\" fill=\"{colour}\"/>";

    /// <summary>
    /// The garden goes to the middle of the top's bounding box.
    /// </summary>
    private static string PlantIsland(Loop top) =>
        $"\n    <path d=\"{PathData.Polygon(top.Corners)}\" fill=\"url(#turf)\"/>"
        + Use("garden", (top.Corners.Aggregate(Vector2.Min) + top.Corners.Aggregate(Vector2.Max)) / 2);

    private void LayStones(Loop loop)
    {
        // The length is shared out evenly: a loop of 1000 gets 14 stones of about 71.4 instead of
        // 70. A loop of 35 or less gets none.
        int count = (int)MathF.Round(loop.Length / StoneLength);
        float from = 0;
        for (int i = 1; i <= count; i++)
        {
            // Inner joints shift by up to a fifth of a stone. The last one is exact, so the ring
            // closes at the loop's full length.
            float to = loop.Length / count * (i == count ? i : i + Between(-0.2f, 0.2f));
            LayStone(loop, from + Joint, to - Joint);
            // Every third joint is overgrown, and about one in six of the others; for a third
            // joint no random number is drawn.
            if (i % 3 == 0 || random.Next(6) == 0)
                Overgrow(loop, to);
            from = to;
        }
    }

    private void LayStone(Loop loop, float from, float to)
    {
        // The face is smaller than the stone, 2.5 less at each end and 3.5 at each side, so that
        // the dark shape below shows as a rim.
        var face = StoneCorners(loop, from + 2.5f, to - 2.5f, StoneHalfWidth - 3.5f);
        stones.Append(Fill(StoneCorners(loop, from, to, StoneHalfWidth), "#5A548C"));
        // Drawn over the dark shape and shifted up and left, then mostly covered by the toned
        // face, so a light edge remains at the top.
        stones.Append(Fill([.. face.Select(corner => corner + new Vector2(-1.6f, -3.2f))], "#D3D0EE"));
        stones.Append(Fill([.. face.Select(corner => corner + new Vector2(-0.2f, -0.8f))], Pick(StoneTones)));
        if (random.Next(3) > 0)
            stones.Append(Use(Pick(["pits", "crack"]), loop.At((from + to) / 2 + Between(-9, 9)), Between(0, 360)));
    }

    /// <summary>
    /// Goes along one side and back along the other, so the eight corners form a ring that does not
    /// cross itself. Both sides share the random stations, which leaves the middle corners facing
    /// each other.
    /// </summary>
    private Vector2[] StoneCorners(Loop loop, float from, float to, float halfWidth)
    {
        float[] stations = [0, Between(0.22f, 0.36f), Between(0.64f, 0.78f), 1];
        Vector2 Corner(float station, float aside) => loop.At(float.Lerp(from, to, station), aside);
        return
        [
            .. stations.Select(station => Corner(station, halfWidth)),
            .. stations.Reverse().Select(station => Corner(station, -halfWidth)),
        ];
    }

    private void Overgrow(Loop loop, float along)
    {
        string kind = Pick(Growths);
        // The direction of the wall, taken across 40 units so that a single corner does not decide
        // it alone.
        var ahead = loop.At(along + 20) - loop.At(along - 20);

        // Moss follows the wall but is never turned upside down, which would light it from below.
        float degrees = kind == "toadstools" ? 0 : float.RadiansToDegrees(MathF.Atan(ahead.Y / ahead.X));
        // From 60 degrees on, half a turn is taken off: 75 becomes -105, and a vertical wall gets
        // -90 whether it came out as 90 or -90.
        growth.Append(Use(kind, loop.At(along), degrees >= 60 ? degrees - 180 : degrees, Between(0.9f, 1.05f)));
    }

    private string MarkFloor(Basin basin)
    {
        var marks = new List<Vector2>();
        // At most 92 tries for 46 marks; a small or crowded floor ends with fewer.
        for (int attempt = 0; attempt < 2 * FloorMarks && marks.Count < FloorMarks; attempt++)
        {
            var at = new Vector2(
                Between(Basin.Field.Left, Basin.Field.Right), Between(Basin.Field.Top, Basin.Field.Bottom));
            // A mark must lie on free floor and more than 105 units from each mark before it.
            if (basin.Contains(at) && marks.All(mark => Vector2.Distance(mark, at) > 105))
                marks.Add(at);
        }

        return string.Concat(marks.Select(at => Use(Pick(["slabs", "slab", "tuft"]), at, 0, Between(0.8f, 1.25f))));
    }

    private float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    private string Pick(string[] choices) => choices[random.Next(choices.Length)];
}
