namespace Quorvel.Dev;

/// <summary>Finds the verbs, checks and picture sets of this program, so that adding one is adding a file.</summary>
static class Discover
{
    public static IEnumerable<T> All<T>() => typeof(Discover).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
