namespace Candlewick.Game.Scenes.Art;

/// <summary>
/// One hand of the picture library: it recognises its own names and draws them. <see cref="Examples"/>
/// are names it is known to draw (at least two, which must differ), for the contact sheet and tests.
/// </summary>
public sealed record ArtFamily(string Name, Func<string, ArtPiece?> TryDraw, IReadOnlyList<string> Examples);
