// The engine keeps its clock, random and scenes in one process-wide runtime, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
