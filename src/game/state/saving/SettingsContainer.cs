namespace Marrowgate.Game;

public sealed class SettingsContainer
{
    public bool Music = true;
    public bool Sound = true;
    public float Sensitivity = 0.25f;

    // Each of these is an index into the choices that the settings screen offers.
    public int GraphicQuality = 2;
    public int TargetFrameRate = 1;
    public int ScreenResolution = 2;
}
