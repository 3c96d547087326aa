namespace Marrowgate.Content;

/// <summary>Something modelled onto a standing figure: a hairstyle, a hat, an apron.</summary>
public delegate void Trimming(Model m, Appearance look);
