namespace Larkspur.Sandbox;

/// <summary>Finds services and stand-ins by their interface, so that there is no list to keep up.</summary>
static class Discover
{
    static readonly Type[] Types =
        [.. typeof(Discover).Assembly.GetTypes().Where(type => !type.IsAbstract).OrderBy(type => type.Name, StringComparer.Ordinal)];

    public static List<T> All<T>() => [.. Types.Where(typeof(T).IsAssignableFrom).Select(type => (T)Activator.CreateInstance(type)!)];
}
