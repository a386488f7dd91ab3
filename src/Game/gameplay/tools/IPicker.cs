namespace Bonkaro.Game.Gameplay;

/// <summary>A tool whose cards dress the doll at once, with nothing to carry or rub.</summary>
public interface IPicker
{
    int SelectedIndex { get; }
}
