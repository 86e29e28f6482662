/// <summary>Draws indices without putting them back.</summary>
public sealed class RandomIdxs
{
    private readonly List<int> ranIdxs = [];
    private int idxTemp;
    private int valueTemp;

    public void Reset(int count)
    {
        ranIdxs.Clear();
        ranIdxs.AddRange(Enumerable.Range(0, count));
    }

    public int GetValue()
    {
        idxTemp = Rng.Range(0, ranIdxs.Count);
        valueTemp = ranIdxs[idxTemp];
        ranIdxs.RemoveAt(idxTemp);
        return valueTemp;
    }
}
