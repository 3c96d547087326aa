namespace Marrowgate.Desktop;

/// <summary>Texture units. A shader's sampler reads the slot that it is named after.</summary>
internal enum TextureSlot
{
    Picture,
    SecondPicture,
    Bloom,
    Glyphs,
    Depth,
    Poses,
    ShadowMap,
    RoomGrid,
    LampGrid,
    LightTable,
}
