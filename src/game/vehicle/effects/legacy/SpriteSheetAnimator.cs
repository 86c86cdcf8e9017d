/*
 * FirstUpdate shrinks the texture's scale to one cell, and Update then moves the offset from cell
 * to cell. The clock only tells when a new cell is due; a separate counter picks which one.
 */
using Skolvar.Z5R.Trace;

namespace Skolvar;

/// <summary>Plays the cells of a model's texture one by one, and then loops from one of them.</summary>
public sealed class SpriteSheetAnimator : Component
{
    public int _uvTieX = 1;
    public int _uvTieY = 1;
    public int _fps = 10;
    public float mWaitBeforeStart;
    public int mLoopStartFrame = 3;

    Model _myRenderer = null!;
    int mFrameCntr;
    int mLastCntr = -1;

    int mMaxFrames => _uvTieX * _uvTieY;

    protected override void FirstUpdate()
    {
        // The loop must start on a cell that exists: a sheet of one cell turns the default 3 into
        // 0.
        if (mLoopStartFrame >= mMaxFrames)
        {
            Logger.Log("mLoopStartFrame error!!");
            mLoopStartFrame = 0;
        }
        _myRenderer = Node.Get<Model>()!;
        Enabled = _myRenderer is not null;
        _myRenderer?.Material.TextureScale = Vector2.One / new Vector2(_uvTieX, _uvTieY);
    }

    protected override void Update()
    {
        var tick = (int)(Time.SinceSceneLoad * _fps) % mMaxFrames;
        if ((mWaitBeforeStart -= Time.Delta) > 0 || tick == mLastCntr)
            return;
        var material = _myRenderer.Material;
        // Cells count along x first: on a 4 by 2 sheet, cell 5 is column 1, row 1, at offset
        // (0.25, 0.5).
        material.TextureOffset = material.TextureScale * new Vector2(mFrameCntr % _uvTieX, mFrameCntr / _uvTieX);
        mFrameCntr = mFrameCntr + 1 < mMaxFrames ? mFrameCntr + 1 : mLoopStartFrame;
        mLastCntr = tick;
    }
}
