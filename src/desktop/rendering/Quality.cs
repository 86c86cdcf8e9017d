namespace Skolvar.Desktop;

/// <summary>What a quality level means.</summary>
/// <param name="ShadowSize">The shadow map's side in texels.</param>
/// <param name="SoftShadows">Whether their edges are blurred over several texels.</param>
/// <param name="Samples">Samples a pixel, which only a real card can afford.</param>
/// <param name="FiltersEdges">Whether jagged edges are found and blurred afterwards instead.</param>
/// <param name="Lights">How many moving lights shine at once.</param>
/// <param name="Detail">Multiplies the distances at which models grow plainer and vanish.</param>
readonly record struct Quality(
    int ShadowSize,
    bool SoftShadows,
    int Samples,
    bool FiltersEdges,
    int Lights,
    float Detail
)
{
    // csharpier-ignore
    public static Quality Of(int level, bool isSoftware) => (level, isSoftware) switch
    {
        (6, _)     => new(1024, SoftShadows: false, Samples: 0, FiltersEdges: false, Lights: 2, Detail: 0.7f),
        (7, true)  => new(1024, SoftShadows: false, Samples: 0, FiltersEdges: true,  Lights: 2, Detail: 0.85f),
        (7, false) => new(2048, SoftShadows: true,  Samples: 2, FiltersEdges: false, Lights: 4, Detail: 0.85f),
        (_, true)  => new(2048, SoftShadows: false, Samples: 0, FiltersEdges: true,  Lights: 2, Detail: 1),
        (_, false) => new(4096, SoftShadows: true,  Samples: 4, FiltersEdges: false, Lights: ViewUniforms.MostLights, Detail: 1),
    };
}
