using Bonkaro.Game.Framework;

namespace Bonkaro.Game.Gameplay;

[UI("LoadingUI", EUIType.TipsCanvas, isCache: true)]
public sealed class LoadUI : BaseUI;
