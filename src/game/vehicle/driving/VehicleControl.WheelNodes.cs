namespace Skolvar;

// The wheels as they are seen.
public partial class VehicleControl : Component
{
    public required CarWheels carWheels;

    /// <summary>The wheels of further axles, which copy a main wheel.</summary>
    public Node[] secondaryWheels = [];
}
