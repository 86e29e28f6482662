using System.Text.Json;

namespace Orvane;

/// <summary>Reads a pair from the [a, b] of a data file.</summary>
internal abstract class PairReader<TPair, TEnd>(Func<TEnd, TEnd, TPair> create)
    : AssetJson.Reader<TPair>(json => json.Deserialize<TEnd[]>(AssetJson.Options) is [var first, var second]
        ? create(first, second)
        : throw new FormatException("Expected a list of two values."));
