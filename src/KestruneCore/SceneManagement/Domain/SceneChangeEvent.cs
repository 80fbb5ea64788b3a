/*
 * Names the scene whose load has started or finished.
 */
namespace KestruneCore.SceneManagement.Domain;

public readonly record struct SceneChangeEvent(string SceneName);
