/// <summary>The log of the payment side. Every line is cleared of <see cref="Secrets"/> on its way.</summary>
public static class DebugLog
{
    public const string HttpRequest = "<color=#00C4FDFF>";
    public const string HttpResponse = "<color=#8D6DFFFF>";
    public const string HttpWarning = "<color=yellow>";
    public const string HttpError = "<color=orange>";
    public const string TallyoRe = "<color=#F5D9FEFF>";
    public const string Deposit = "<color=purple>";
    public const string DepositWarning = "<color=yellow>";
    public const string DepositError = "<color=orange>";
    public const string End = "</color>";

    public static void Log(string text) => Hollowcrest.Engine.Log.Info(Secrets.Mask(text));

    public static void LogWarning(string text) => Hollowcrest.Engine.Log.Warning(Secrets.Mask(text));

    public static void LogError(string text) => Hollowcrest.Engine.Log.Error(Secrets.Mask(text));

    /// <summary>Reports a bug with its stack. The message may quote the reply that brought it out.</summary>
    public static void LogFault(Exception exception) =>
        Host.Current.Log.Write(new(LogLevel.Error, Secrets.Mask(exception.ToString()), exception));

    public static void Red(string text) => LogIn("red", text);

    public static void Yellow(string text) => LogIn("yellow", text);

    public static void Green(string text) => LogIn("green", text);

    public static void Blue(string text) => LogIn("blue", text);

    public static void Orange(string text) => LogIn("orange", text);

    public static void Purple(string text) => LogIn("purple", text);

    public static void Black(string text) => LogIn("black", text);

    public static void Grey(string text) => LogIn("grey", text);

    private static void LogIn(string color, string text) => Log($"<color={color}>{text}{End}");
}
