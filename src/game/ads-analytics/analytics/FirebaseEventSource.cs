namespace Skolvar;

/// <summary>The screen that an event comes from. The member's name is what is sent.</summary>
public enum FirebaseEventSource
{
    None,
    intro,
    chapter_select,
    level_select,
    settings,
    store,
    gameplay,
    pause,
    revive,
    catalogue,
    catalogue_customisation,
    interim_screen,
    endscreen,
    copbusting,
    Max,
}
