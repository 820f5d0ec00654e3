namespace EightSeats.Backend;

internal static class Discovery
{
    /// <summary>One of each class of the backend that implements <typeparamref name="T"/>, in the order of their names.</summary>
    public static IReadOnlyList<T> All<T>() =>
    [
        .. typeof(Discovery).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
