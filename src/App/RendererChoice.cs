namespace Gloomkin.App;

/// <summary>What draws the picture.</summary>
enum RendererChoice
{
    Auto,
    Cpu,
    Gl,
}
