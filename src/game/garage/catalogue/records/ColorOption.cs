namespace Skolvar;

/// <summary>A designer's note of how a car may be coloured.</summary>
public enum ColorOption
{
    ALL_COLOR,
    COLOR_SLIDER,
    NO_COLOR,
}
