namespace SkilletStreet.Toolkit;

/// <summary>The slow pulse of a "recommended" marker.</summary>
public sealed class PropRecommendAnimation()
    : ButtonScaleTips(initSize: 1, targetSize: 0.85f, animationTimer: 1);
