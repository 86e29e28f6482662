using Orvane.BubbleMerge;

namespace Orvane.Map;

/// <summary>
/// The endless path of levels behind the menu. Only the selected chunk and its two neighbours exist at a time.
/// Positions and pointer heights are in screen heights.
/// </summary>
public sealed partial class MapBehavior : Component
{
    private const float SpawnAboveAt = 0.6f;
    private const float SpawnBelowAt = 0.5f;
    private const float DestroyInterval = 0.5f;

    private static MapBehavior instance = null!;

    public required MapData data;
    public required Transform lightTransform;
    public Vector3 mapLightRotation;

    private Vector3 saveLightRotation;

    /// <summary>The selected chunk's place in the endless sequence, from 0.</summary>
    public int SelectedChunkId { get; private set; }

    public MapChankBehavior SelectedChunk { get; private set; } = null!;

    public MapChankBehavior NextChunk { get; private set; } = null!;

    /// <summary>None while the selected chunk is the first.</summary>
    public MapChankBehavior? PrevChunk { get; private set; }

    /// <summary>Of the screen, in world units.</summary>
    public float Width { get; private set; }

    /// <inheritdoc cref="Width"/>
    public float Height { get; private set; }

    private MapChankBehavior[] Chunks => [.. new[] { NextChunk, SelectedChunk, PrevChunk }.OfType<MapChankBehavior>()];

    public static void MoveToCenter() => instance.CenterMap();

    /// <summary>Builds the map anew around the highest level reached.</summary>
    public void Init()
    {
        PutChunksAway();
        EnableScroll();

        var firstLevel = 0;
        for (SelectedChunkId = 0; ; SelectedChunkId++)
        {
            var levelsCount = data.TemplateOf(SelectedChunkId).LevelsCount;
            if (LevelController.MaxLevelReached - firstLevel < levelsCount)
                break;
            firstLevel += levelsCount;
        }

        SelectedChunk = CreateChunk(SelectedChunkId, firstLevel);
        PrevChunk = CreatePrevChunk();
        NextChunk = CreateNextChunk();
        CenterMap();
        lightTransform.EulerAngles = mapLightRotation;
    }

    public void Disable()
    {
        DisableScroll();
        PutChunksAway();
        lightTransform.EulerAngles = saveLightRotation;
    }

    protected override void WhenCreated()
    {
        instance = this;
        (Width, Height) = (Camera.Main!.View.Width, Camera.Main.View.Height);
        saveLightRotation = lightTransform.EulerAngles;
    }

    private static IEnumerable<Wait> DestroyOneByOne(MapChankBehavior[] chunks)
    {
        foreach (var chunk in chunks)
        {
            yield return Wait.Seconds(DestroyInterval);
            chunk.SceneObject.Destroy();
        }
    }

    private void PutChunksAway()
    {
        // A glide that ran on would go on creating chunks.
        rubberCase.KillActive();

        var chunks = Chunks;
        foreach (var chunk in chunks)
            chunk.SceneObject.SetActive(false);
        StartRoutine(DestroyOneByOne(chunks));
    }

    private void CenterMap()
    {
        currentPos = 0;
        moveDelta = data.currentLevelPos - SelectedChunk.CurrentLevelPosition / Height;
        if (PrevChunk is null)
            moveDelta = Math.Min(moveDelta, 0);
        Move();
    }

    private void Move()
    {
        PlaceChunks(HeldByRubber(currentPos + moveDelta));

        // A mouse can leave the window, and so cross several chunks in one frame.
        var isClimbing = moveDelta < 0;
        while (isClimbing && NextChunk.Position < SpawnAboveAt)
            SpawnAbove();
        while (!isClimbing && PrevChunk is not null && SelectedChunk.Position > SpawnBelowAt)
            SpawnBelow(PrevChunk);
    }

    private float HeldByRubber(float position) => position > 0 && PrevChunk is null
        ? RubberReach * Ease.Interpolate(Maths.Clamp01(position), Ease.Type.QuadOut)
        : position;

    private void PlaceChunks(float position)
    {
        SelectedChunk.SetPosition(position);
        NextChunk.SetPosition(position + NextChunk.Height / Height);
        PrevChunk?.SetPosition(position - PrevChunk.Height / Height);
    }

    private void SpawnAbove()
    {
        PrevChunk?.SceneObject.Destroy();
        (PrevChunk, SelectedChunk) = (SelectedChunk, NextChunk);
        SelectedChunkId++;
        NextChunk = CreateNextChunk();
        Rebase();
    }

    private void SpawnBelow(MapChankBehavior below)
    {
        NextChunk.SceneObject.Destroy();
        (NextChunk, SelectedChunk) = (SelectedChunk, below);
        SelectedChunkId--;
        PrevChunk = CreatePrevChunk();
        Rebase();
    }

    /// <summary>Lets the drag go on from the chunk that has just become the selected one.</summary>
    private void Rebase()
    {
        (pressY, moveDelta, currentPos) = (PointerY, 0, SelectedChunk.Position);
        PlaceChunks(HeldByRubber(currentPos));
    }

    private MapChankBehavior CreateNextChunk() =>
        CreateChunk(SelectedChunkId + 1, SelectedChunk.StartLevelCount + SelectedChunk.LevelsCount);

    private MapChankBehavior? CreatePrevChunk() => SelectedChunkId - 1 is >= 0 and var id
        ? CreateChunk(id, SelectedChunk.StartLevelCount - data.TemplateOf(id).LevelsCount)
        : null;

    private MapChankBehavior CreateChunk(int chunkId, int firstLevel)
    {
        var chunk = Template.Copy(data.TemplateOf(chunkId));
        chunk.SetMap(this);
        chunk.Init(firstLevel);
        return chunk;
    }
}
