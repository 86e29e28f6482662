/// <summary>A plain object that is created when it is first asked for.</summary>
public abstract class CSingleton<T> where T : class, new()
{
    private static T? _instance;

    public static T Instance => _instance ??= new T();
}
