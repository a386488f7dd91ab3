using Bonkaro.Game.Framework;

namespace Bonkaro.Game.Gameplay;

[UI("ToolSelectUI", EUIType.MiddleCanvas, isCache: true)]
public sealed class ToolSelectUI : BaseUI;
