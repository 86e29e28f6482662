using static System.FormattableString;

/// <summary>The small functions of the payment side, a file to a subject. These are its ids and notices.</summary>
public static partial class HelperFuncs
{
    public const string DistinctIdTable = "0123456789abcdefghijklmnopqrstuvwxyz";

    public static int GetUserId() => FunctionDefine.Required.userId;

    public static string GenerateOrderId(int userId) => Invariant(
        $"{Clock.LocalNow:yyyy-M-d}-{GetTimeStamp()}-{RandomCenter.Instance.GetIntRange(100_000, 999_999)}-{userId}");

    /// <summary>Milliseconds since 1970 on the local clock face, with no regard to the time zone.</summary>
    public static string GetTimeStamp() =>
        Invariant($"{Convert.ToInt64((Clock.LocalNow - DateTime.UnixEpoch).TotalMilliseconds)}");

    public static string CreateRandomIds(int count) =>
        string.Concat(Enumerable.Range(0, count).Select(_ => DistinctIdTable[Rng.Range(0, DistinctIdTable.Length)]));

    /// <summary>A notice is a line of the log; the player sees nothing.</summary>
    public static void ShowNotification(string text) => DebugLog.Yellow($"ShowNotification = {text}");

    /// <summary>Does nothing.</summary>
    public static void CopyToClipboard(string text) { }
}
