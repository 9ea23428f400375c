using System.Runtime.CompilerServices;

namespace SkilletStreet.Engine;

/// <summary>A world's services, one of each type.</summary>
internal sealed class ServiceRegistry(Node host)
{
    // Every X.Instance comes here, many times a frame. A type is the same object wherever it is named, so it is
    // compared as one, and what was provided as a T is one.
    private readonly Dictionary<Type, object> services = new(ReferenceEqualityComparer.Instance);

    public T? Find<T>()
        where T : class =>
        services.TryGetValue(typeof(T), out var service) && service is not SceneObject { IsAlive: false }
            ? Unsafe.As<T>(service)
            : null;

    public T Provide<T>(T service)
        where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    public T Get<T>()
        where T : class
    {
        if (Find<T>() is { } known)
            return known;
        if (typeof(T).IsAbstract)
            throw new InvalidOperationException($"This world was given no {typeof(T).Name}.");

        // Registered before its creation callback runs, which may well ask for the service again.
        var created = Provide((T)Activator.CreateInstance(typeof(T), nonPublic: true)!);
        if (created is Component component)
            host.Add(component);
        return created;
    }
}
