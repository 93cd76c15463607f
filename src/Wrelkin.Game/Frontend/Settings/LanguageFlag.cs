namespace Wrelkin.Game;

/// <summary>A language and its button.</summary>
public sealed record LanguageFlag(Locale locale, SceneObject flag);
