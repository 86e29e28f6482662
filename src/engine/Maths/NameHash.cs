namespace Hollowcrest.Engine;

/// <summary>The hash by which names are looked up. Save files store it, so it must never change.</summary>
public static class NameHash
{
    public static int Of(string name)
    {
        int even = 5381, odd = 5381;
        unchecked
        {
            for (var i = 0; i < name.Length && name[i] != '\0'; i++)
            {
                ref var hash = ref i % 2 == 0 ? ref even : ref odd;
                hash = (hash * 33) ^ name[i];
            }

            return even + odd * 1566083941;
        }
    }
}
