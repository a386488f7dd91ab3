using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>
/// A shader that everything a painter draws passes through, such as an image effect's (see <see cref="ScenePass.DrawThrough"/>).
/// </summary>
/// <param name="Through">Makes the shader that a quad's shader passes through, which the caller disposes; null leaves it as it is.</param>
/// <param name="Spread">How far, in pixels, that shader may read from where it draws.</param>
/// <param name="IsToCompile">Whether the pass is only to compile its shaders, so that each quad is drawn over the whole clip, however
/// far away it is.</param>
internal readonly record struct ShaderPass(Func<SKShader, SKShader?> Through, Vector2 Spread, bool IsToCompile);
