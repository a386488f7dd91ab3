namespace Bonkaro.Engine;

/// <summary>Marks a plain holder of scene references, so that a cloned object gets a holder of its own.</summary>
public interface ISceneData;
