/*
 * Gives the templates of a multi pool their weights and draws one by them. A higher weight takes a
 * wider stretch of the running sum, and so a larger chance.
 */
namespace Orvane;

public partial class Pool
{
    private const int TotalWeight = 100;

    /// <summary>One template of a multi pool, with its share of the draws.</summary>
    public readonly record struct MultiPoolTemplate(SceneObject? template, int weight, bool isWeightLocked);

    public int MultiPoolTemplatesAmount => multiPoolTemplatesList.Count;

    public MultiPoolTemplate MultiPoolTemplateByIndex(int index) => multiPoolTemplatesList[index];

    /// <summary>Divides what the locked templates leave of 100 evenly among the others.</summary>
    public void RecalculateWeights() => ShareOutWeights(multiPoolTemplatesList);

    internal static void ShareOutWeights(List<MultiPoolTemplate> templates)
    {
        // Index keeps each template's place in the full list, as the changed copy must be written
        // back there.
        var unlocked = templates.Index().Where(entry => !entry.Item.isWeightLocked).ToList();
        var rest = TotalWeight - templates.Where(entry => entry.isWeightLocked).Sum(entry => entry.weight);
        for (var i = 0; i < unlocked.Count; i++)
        {
            var (share, remainder) = Math.DivRem(rest, unlocked.Count);
            // The first templates take the remainder: 30 locked and three others give 24, 23 and
            // 23.
            templates[unlocked[i].Index] = unlocked[i].Item with { weight = share + (i < remainder ? 1 : 0) };
        }
    }

    private int DrawTemplate()
    {
        // Starts at 1 so that a weight of 0 is never drawn. With weights 50, 30 and 20, a 60
        // passes the first sum and picks index 1 at 80.
        var drawn = Rng.Range(0, multiPoolTemplatesList.Sum(static entry => entry.weight)) + 1;
        for (int i = 0, sum = 0; i < MultiPoolTemplatesAmount; i++)
        {
            sum += multiPoolTemplatesList[i].weight;
            if (sum >= drawn)
                return i;
        }

        Log.Error($"[Pool Manager] Random value({drawn}) is out of weights sum range at pool: \"{Name}\"");
        return 0;
    }
}
