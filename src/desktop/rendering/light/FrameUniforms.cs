using System.Runtime.InteropServices;

namespace Marrowgate.Desktop;

/// <summary>The <c>Frame</c> block of <c>frame.glsl</c>, which says what each member holds.</summary>
[StructLayout(LayoutKind.Sequential)]
internal record struct FrameUniforms(
    Matrix4x4 WorldToClip, Matrix4x4 WorldToShadow, Vector4 Eye, Vector4 ToSun, Vector4 SunLight, Vector4 SkyLight,
    Vector4 GroundLight, Vector4 Haze, Vector4 RoomGrid, Vector4 LampGrid);
