# Shared by test.sh: suites of tests that run at the same time, each writing a log of its own,
# reported one after another in the order they were started, with one total at the end.
#   suites_start                      makes the folder the logs go to ($suites)
#   suite [--name NAME] TITLE COMMAND...
#                                     runs COMMAND in the background, its output into its log;
#                                     with a name, other suites can wait for it (a build, say)
#   suites_report                     waits for each suite in turn, prints "== TITLE" and its log,
#                                     then the line "N passed, N failed[, N skipped]"; fails when
#                                     anything failed
#   suites_stop                       ends every suite still running, and what it started
# Commands a suite runs, or that its command calls:
#   after NAME COMMAND...             waits until suite NAME has ended; runs COMMAND only if it
#                                     succeeded (a suite that failed has counted its failure)
#   tests COMMAND...                  runs COMMAND, a dotnet test (maybe through a wrapper), and
#                                     counts what its summary line says
#   count PASSED FAILED [SKIPPED]     adds to the totals
#   broken MESSAGE                    says "test.sh: MESSAGE" and counts one failure

suites_start() {
  suites=$(mktemp -d)
  suite_titles=() suite_pids=()
}

suite() {
  local name=""
  if [ "$1" = --name ]; then
    name=$2
    shift 2
  fi
  local n=${#suite_titles[@]}
  suite_titles+=("$1")
  (
    suite_title=$1 suite_counts=$suites/$n.counts
    : >"$suite_counts"
    shift
    "$@"
    status=$?
    if [ -n "$name" ]; then
      echo "$status" >"$suites/$name.status.tmp" && mv "$suites/$name.status.tmp" "$suites/$name.status"
    fi
    exit "$status"
  ) >"$suites/$n.log" 2>&1 </dev/null &
  suite_pids+=($!)
  if [ -n "$name" ]; then
    echo $! >"$suites/$name.pid"
    echo "$1" >"$suites/$name.title"
  fi
}

after() {
  local name=$1
  shift
  local pid
  pid=$(cat "$suites/$name.pid")
  # Its status is written as it ends; one that was killed writes none.
  while [ ! -f "$suites/$name.status" ] && kill -0 "$pid" 2>/dev/null; do sleep 0.2; done
  if [ "$(cat "$suites/$name.status" 2>/dev/null || echo 1)" -ne 0 ]; then
    echo "(not run: $(cat "$suites/$name.title") failed)"
    return 0
  fi
  "$@"
}

count() {
  echo "$1 $2 ${3:-0} 0" >>"$suite_counts"
}

broken() {
  echo "test.sh: $1"
  echo "0 0 0 1" >>"$suite_counts"
}

tests() {
  local out line status
  out=$(mktemp -p "$suites")
  "$@" 2>&1 | tee "$out"
  status=${PIPESTATUS[0]}
  line=$(grep -E '(Passed|Failed)! +- +Failed: +[0-9]+, Passed: +[0-9]+, Skipped: +[0-9]+' "$out" | tail -n 1)
  if [ -z "$line" ]; then
    # A filter that matches nothing is not a failure.
    if ! { grep -q 'No test matches the given testcase filter\|No test is available' "$out" && [ "$status" -eq 0 ]; }; then
      broken "$suite_title reported no results (exit $status)"
    fi
    return
  fi
  local f p s
  f=$(sed -E 's/.*Failed: +([0-9]+).*/\1/' <<<"$line")
  p=$(sed -E 's/.*Passed: +([0-9]+).*/\1/' <<<"$line")
  s=$(sed -E 's/.*Skipped: +([0-9]+).*/\1/' <<<"$line")
  count "$p" "$f" "$s"
  if [ "$status" -ne 0 ] && [ "$f" -eq 0 ]; then
    broken "$suite_title exited with $status"
  fi
}

suites_report() {
  local n status passed=0 failed=0 skipped=0 broken=0 p f s b
  for n in "${!suite_titles[@]}"; do
    wait "${suite_pids[$n]}"
    status=$?
    echo "== ${suite_titles[$n]}"
    cat "$suites/$n.log"
    # A suite that ended badly without counting a failure (killed, or a command that failed
    # before it could say so) still counts as one.
    if [ "$status" -ne 0 ] && ! awk '$2 > 0 || $4 > 0 { found = 1 } END { exit !found }' "$suites/$n.counts"; then
      echo "test.sh: ${suite_titles[$n]} ended with status $status"
      broken=$((broken + 1))
    fi
    while read -r p f s b; do
      passed=$((passed + p)) failed=$((failed + f)) skipped=$((skipped + s)) broken=$((broken + b))
    done <"$suites/$n.counts"
  done
  suite_pids=()
  failed=$((failed + broken))
  local summary="$passed passed, $failed failed"
  [ "$skipped" -gt 0 ] && summary="$summary, $skipped skipped"
  echo "$summary"
  [ "$failed" -eq 0 ]
}

# The processes under one, children before their parents.
process_tree() {
  local child
  for child in $(ps -o pid= --ppid "$1"); do
    process_tree "$child"
  done
  echo "$1"
}

suites_stop() {
  local pid
  for pid in "${suite_pids[@]}"; do
    kill -0 "$pid" 2>/dev/null && kill $(process_tree "$pid") 2>/dev/null
  done
  suite_pids=()
}
