namespace NetWork;

/// <summary>The codes of a <see cref="Response"/>: the transport's below 0, the client's own from 100000.</summary>
public static class HttpRespCode
{
    public const int InProgress = -1;
    public const int ConnectionError = -2;
    public const int ProtocolError = -3;
    public const int DataProcessingError = -4;

    public const int Queued = -1;
    public const int Processing = -2;
    public const int Initial = -3;
    public const int Error = -4;
    public const int Aborted = -5;
    public const int ConnectionTimedOut = -6;
    public const int TimedOut = -7;

    public const int Succ = 0;
    public const int ServerError = 1000;
    public const int SignError = 1099;
    public const int BonusNotEnough = 1102;
    public const int GemNotEnough = 1103;
    public const int ReLogin = 1100;
    public const int ReInvoteCode = 1113;
    public const int ErrorInvoteCode = 1114;
    public const int LimitInvoteTimes = 1142;
    public const int SelfInvoteCode = 1143;
    public const int BothInvoteCode = 1144;
    public const int WithdrawCannotBeCancelled = 1119;
    public const int Withdrawaling = 1126;
    public const int WillStopServer = 1128;
    public const int ServerStopped = 1129;
    public const int Black = 1200;
    public const int Frozen = 1203;
    public const int NoAccount = 1204;
    public const int LimitLogin = 1130;
    public const int RepeatWithdrawal = 1138;
    public const int ActivityEnd = 1140;
    public const int ProgressionRecharge_ActivityEnd = 1145;
    public const int CommonErrorCode = 20001;

    /// <summary>The path has no parser, or the reply cannot be read.</summary>
    public const int SerializeFail = 100000;

    /// <summary>The reply is empty, or cannot be inflated.</summary>
    public const int UnZipFail = 100001;

    /// <summary>The server answered with an HTTP error status.</summary>
    public const int TransportError = 100002;

    /// <summary>The parser gave nothing.</summary>
    public const int SerializeFailEx = 100003;

    public static bool IsActivityEndCode(int code) => code is ActivityEnd or ProgressionRecharge_ActivityEnd;
}
