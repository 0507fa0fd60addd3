// The holders are single instances per type, reached through a static accessor: tests that
// build scenes must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
