/*
 * Sets its node's visibility from one shared flag, on enabling, at the first update and at each
 * finish count event; disabling unsubscribes, so enabling again adds no second handler.
 */
using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>The badge of the paint's finishes, which follows its own count.</summary>
public sealed class GarageBlipColorFinishCustomisation : UiComponent
{
    public void ShowGOIfPossible() => Node.Active = Z5RGameConstants.GarageBlipForColorFinishShow;

    protected override void OnEnabled()
    {
        GameEvents.OnCarFinishCountChangeEvent += ShowGOIfPossible;
        ShowGOIfPossible();
    }

    protected override void OnDisabled() => GameEvents.OnCarFinishCountChangeEvent -= ShowGOIfPossible;

    protected override void FirstUpdate() => ShowGOIfPossible();
}
