namespace Skolvar;

/// <summary>The garage's category bar, as the ends of a list of cars hand over to it.</summary>
public interface ICategoryScroller
{
    /// <summary>The number of the element in the middle of the bar.</summary>
    int CurrentElement { get; set; }

    /// <summary>The element of a category's button; 0 when none has it.</summary>
    int ElementOf(VehicleCategory category);

    /// <summary>The category that a step by one element, either way, would switch on; null when none has cars.</summary>
    VehicleCategory? Beside(int by);

    /// <summary>Moves on by one element, wrapping, and switches its category on.</summary>
    void StepNext();

    /// <summary>Moves back by one element, wrapping, and switches its category on.</summary>
    void StepPrevious();
}
