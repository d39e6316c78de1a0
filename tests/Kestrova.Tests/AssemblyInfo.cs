// Game state is process-wide (the controller's instance, the catalogue, the progress store), so game tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
