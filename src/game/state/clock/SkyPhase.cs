namespace Marrowgate.Game;

/// <summary>The look of one part of the day.</summary>
public sealed record SkyPhase(Texture Skybox, Color AmbientColor, Color LightColor);
