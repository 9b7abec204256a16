/*
 * Closes LinkTo over concrete asset types, so that a field can name a plain class; loading and
 * caching stay in LinkTo.Value. Where a LinkFolder is given, Link.Create puts it before the
 * asset's name.
 */
namespace Corvane.Core;

public sealed class ModuleConfigLink : LinkTo<ModuleConfig>;

/// <summary>The module at the root of a template.</summary>
public sealed class BehaviourModuleLink : LinkTo<BehaviourModule>;

[LinkFolder(Folders.Configs)]
public sealed class ModuleManifestLink : LinkTo<BaseModuleManifest>;

[LinkFolder(Folders.Configs)]
public sealed class BootConfigLink : LinkTo<BootConfig>;

public sealed class AudioClipLink : LinkTo<SoundClip>;

public sealed class SpriteLink : LinkTo<Texture>;

public sealed class Texture2DLink : LinkTo<Texture>;

public sealed class MaterialLink : LinkTo<Material>;

public sealed class SceneObjectLink : LinkTo<SceneObject>;
