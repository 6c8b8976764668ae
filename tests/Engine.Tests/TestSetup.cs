// The engine keeps its clock, log and random source in statics: tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
