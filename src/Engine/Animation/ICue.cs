namespace Bonkaro.Engine;

/// <summary>A component on a skeleton's part that goes off whenever a clip raises the event of the part's name.</summary>
public interface ICue
{
    void Play();
}
