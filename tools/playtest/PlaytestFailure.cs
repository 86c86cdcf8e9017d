namespace Skolvar.Playtest;

/// <summary>The game did not do what was expected, or a script makes no sense.</summary>
sealed class PlaytestFailure(string message) : Exception(message);
