using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Hollowcrest.Window;

/// <summary>
/// Answers questions from inside the real program, which holds no code for it: a question names a static lambda of
/// the asker's assembly, and the probe runs that between two frames. They talk over standard input and output.
/// </summary>
internal static class Probe
{
    public const string AnswerMark = "probe> ";

    public static JsonSerializerOptions Json { get; } = new() { IncludeFields = true };

    public static string Phrase<T>(Delegate lambda, T argument) => JsonSerializer.Serialize(new Question(
        lambda.Method.Module.Assembly.Location, lambda.Method.MetadataToken, JsonSerializer.Serialize(argument, Json)));

    public static T Understand<T>(string line) => JsonSerializer.Deserialize<Answer>(line) switch
    {
        { Value: { } value } => JsonSerializer.Deserialize<T>(value, Json)!,
        var answer => throw new InvalidOperationException($"The question failed in the game: {answer?.Fault}"),
    };

    public static void Listen() => new Thread(() =>
    {
        while (Console.ReadLine() is { } line)
            MainThread.Post(() => Console.WriteLine(AnswerMark + JsonSerializer.Serialize(AnswerTo(line))));

        // Whoever drove the game has died, and nobody else would close it.
        Environment.Exit(1);
    })
    { IsBackground = true }.Start();

    private static Answer AnswerTo(string line)
    {
        try
        {
            var question = JsonSerializer.Deserialize<Question>(line)!;
            var method = (MethodInfo)Assembly.LoadFrom(question.Assembly).ManifestModule.ResolveMethod(question.Token)!;
            var target = method.IsStatic ? null : RuntimeHelpers.GetUninitializedObject(method.DeclaringType!);
            var arguments = method.GetParameters()
                .Select(parameter => JsonSerializer.Deserialize(question.Argument, parameter.ParameterType, Json));
            return new(JsonSerializer.Serialize(method.Invoke(target, [.. arguments]), Json), null);
        }
        catch (Exception e)
        {
            return new(null, e.GetBaseException().ToString());
        }
    }

    private sealed record Question(string Assembly, int Token, string Argument);

    private sealed record Answer(string? Value, string? Fault);
}
