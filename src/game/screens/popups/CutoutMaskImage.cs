using Skolvar.Engine.UI;

namespace Skolvar.Z5R.UI;

/// <summary>Dims a panel except for a see-through hole, such as round a highlighted button.</summary>
public sealed class CutoutMaskImage : Cutout;
