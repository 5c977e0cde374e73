namespace Quorvel.Game;

/// <summary>Small helpers for lists and arrays.</summary>
public static class Extensions
{
    /// <summary>A new list with a copy of every element.</summary>
    public static List<T> Clone<T>(this IEnumerable<T> list) where T : ICloneable =>
        [.. list.Select(element => (T)element.Clone())];

    public static T[] SubArray<T>(this T[] array, int offset, int length) => array[offset..(offset + length)];

    public static string ArrayToString<T>(this T[] array, char join = ',') => string.Join($"{join} ", array);
}
