using Bonkaro.Game.Framework;

namespace Bonkaro.Game.Gameplay;

[UI("GameUI", EUIType.BaseCanvas)]
public sealed class GameUI : BaseUI;
