/*
 * Sets up a level button from its stored state and, when clicked, loads the scene loader over the
 * current scene. FirstUpdate settles the number first, because State builds its settings key from
 * it, and then sets the lock, the stars and the text.
 */
using System.Globalization;
using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>
/// An older level button: its number is its object's name, and one settings value per level holds its state, from
/// 0 locked, 1 open, to 4 for three stars.
/// </summary>
public sealed class SelectLevelButtons : UiComponent
{
    public int myButtonNumber = 1;
    public required Sprite star;
    public required Image star1;
    public required Image star2;
    public required Image star3;
    public required UiNode locksprite;
    public required UiNode text;
    public required Button button;
    public Animator? _anim;

    int State => Stored.GetInt("Level" + myButtonNumber);

    protected override void FirstUpdate()
    {
        button.Clicked += TaskOnClick;
        // A name that is not a whole number within short's range leaves myButtonNumber as it was.
        myButtonNumber = short.TryParse(
            Node.Name,
            NumberStyles.AllowLeadingSign,
            CultureInfo.InvariantCulture,
            out var n
        )
            ? n
            : myButtonNumber;
        var state = State;
        // Level 1 is open even when its stored state is 0.
        if (state != 0 || myButtonNumber == 1)
            locksprite.Active = false;
        else
        {
            button.Interactable = false;
            star1.Node.Active = star2.Node.Active = star3.Node.Active = text.Active = false;
            locksprite.Active = true;
        }
        // The state is one more than the stars earned: 3 gives the star sprite to star1 and star2
        // and leaves star3's picture alone.
        if (state is >= 2 and <= 4)
        {
            foreach (var image in ((Image[])[star1, star2, star3]).Take(state - 1))
                image.Sprite = star;
            text.Active = true;
            locksprite.Active = false;
        }
        PlayIfOpen();
    }

    protected override void OnEnabled()
    {
        if (IsRunning)
            PlayIfOpen();
    }

    public void TaskOnClick() => Stage.Load(LoadingMultipleScenes.SceneLoaderName, LoadMode.Additive);

    /// <summary>
    /// Only state 1, open without stars, plays the animation, and then only if the animator has it.
    /// </summary>
    void PlayIfOpen()
    {
        if (State == 1 && _anim is { } anim && anim.Has("pingpong"))
            anim.Play("pingpong");
    }
}
