namespace Skolvar;

/// <summary>The cars of one garage category, in the order shown.</summary>
public sealed class _SortedCarsPerCategory
{
    public string _categoryName = "";
    public List<_DynamicCarProperties> _SortedCarsList = [];
}
