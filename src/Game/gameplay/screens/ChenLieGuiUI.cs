using Bonkaro.Game.Framework;

namespace Bonkaro.Game.Gameplay;

[UI("ChenLieGuiUI", EUIType.MiddleCanvas, isCache: true)]
public sealed class ChenLieGuiUI : BaseUI;
