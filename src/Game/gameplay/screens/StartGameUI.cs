using Bonkaro.Game.Framework;

namespace Bonkaro.Game.Gameplay;

[UI("StartGameUI", EUIType.BaseCanvas)]
public sealed class StartGameUI : BaseUI;
