// Some tests listen to the process-wide log or change the cache folder's environment variable, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
