namespace SkilletStreet.Store;

/// <summary>The place kept for a lucky bag. Nothing opens it.</summary>
public sealed class LuckyPackagePanel : Component;
