namespace SkilletStreet.Menu.Tutorial;

/// <summary>The sizes and positions in a step's row, in canvas pixels.</summary>
static class GuideMeasures
{
    extension(GuideData step)
    {
        public Vector2? FrameSize => Pair(step.coordinates1);
        public Vector2 FrameOffset => Pair(step.guide1_effect) ?? default;
        public Vector2 CircleSize => Pair(step.coordinates2) ?? default;
        public Vector2 DialogueAt => Pair(step.coordinates3) ?? default;
    }

    static Vector2? Pair(string cell) => Cell.Floats(cell) is [var x, var y] ? new(x, y) : null;
}
