namespace Skolvar.Scenes.Town;

/// <summary>The rows of the <see cref="FacadeSheet"/>. Each is one storey high, and repeats sideways.</summary>
enum Facade
{
    // Bare surfaces, which stay together so that nothing bright bleeds into them from afar.
    Plaster,
    Tiles,
    Leaves,
    Brick,
    Boards,
    Ribs,

    // A window in every bay.
    Works,
    Cottage,
    Sash,
    Shuttered,
    Arched,
    Balcony,
    Ribbon,
    Curtain,
    Lobby,

    /// <summary>A <see cref="Panel"/> in each bay.</summary>
    Panels,

    /// <summary>One in every two bays.</summary>
    Posters,

    /// <summary>The first of the rows of shop fronts.</summary>
    Shops,
}

/// <summary>Pictures that are hung on a wall at any size.</summary>
enum Panel
{
    RedDoor,
    BlueDoor,
    OakDoor,
    GreatDoor,
    GarageDoor,
    RollerDoor,
    EngineDoor,
    Clock,
}
