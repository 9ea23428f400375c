namespace SkilletStreet.Workshop.Playing;

/// <summary>Where and how often the automatic player saves a picture of the order that it plays.</summary>
public sealed record FrameTaking(string Folder, float Every)
{
    public string File(OrderResult order, double seconds) =>
        Path.Combine(Folder, $"kitchen-{order.Kitchen}-{order.Level}-{order.Order}-{seconds:000}s.png");
}
