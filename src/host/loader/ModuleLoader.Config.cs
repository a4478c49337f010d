namespace Kestrow.Host;

public sealed partial class ModuleLoader
{
    /// <summary>Lists the modules of a loader and says when each may start.</summary>
    public sealed class LoaderConfig
    {
        private Module? _target;

        public List<LoadUnit> LoadUnits { get; } = [];

        public bool InterruptedWhenOccurError { get; private set; }

        /// <summary>Adds a module that starts when the one added before it has completed.</summary>
        public LoaderConfig After(Module module)
        {
            var predecessor = _target;
            return Add(module, () => predecessor?.IsCompleted ?? true);
        }

        /// <summary>
        /// Adds a module that waits for the group of side-by-side modules instead of its predecessor. Nothing joins
        /// that group, so it starts in the first pass.
        /// </summary>
        public LoaderConfig AfterAll(Module module) => Add(module, () => true);

        public LoaderConfig InterruptWhenErrorHappened(bool interrupt)
        {
            InterruptedWhenOccurError = interrupt;
            return this;
        }

        public ModuleLoader Build() => new([.. LoadUnits], InterruptedWhenOccurError);

        private LoaderConfig Add(Module module, Func<bool> condition)
        {
            _target = module;
            LoadUnits.Add(new LoadUnit(module, condition));
            return this;
        }
    }
}
