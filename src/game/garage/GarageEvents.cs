namespace Skolvar;

/// <summary>The garage shows another car.</summary>
public delegate void VehicleEvent(_DynamicCarProperties car);

/// <summary>The garage shows another category.</summary>
public delegate void VehicleCategoryEvent(VehicleCategory category);

/// <summary>The garage's interface must refresh.</summary>
public delegate void UIRefreshEvent();
