#!/usr/bin/env bash
# Runs the whole suite (./test.sh) N times in a row and stops at the first failing run.
#   tests/soak.sh N            the suite alone
#   tests/soak.sh N --load     with every CPU kept busy beside it (stress-ng when installed, else shell loops)
# Each run's output is kept in out/soak/run-K.log; the last line says how many runs passed or which one failed.
# Not part of CI: it is for checking that no test fails by chance on a busy machine.
set -uo pipefail
cd "$(dirname "$0")/.."

usage() { echo "usage: tests/soak.sh N [--load]" >&2; exit 2; }
[ $# -ge 1 ] && [[ $1 =~ ^[1-9][0-9]*$ ]] || usage
runs=$1
load=0
[ $# -ge 2 ] && { [ "$2" = "--load" ] && load=1 || usage; }

logs=out/soak
rm -rf "$logs"
mkdir -p "$logs"

load_pids=()
stop_load() {
  for pid in "${load_pids[@]}"; do kill "$pid" 2>/dev/null; done
  wait "${load_pids[@]}" 2>/dev/null
  load_pids=()
}
trap stop_load EXIT

if [ "$load" = 1 ]; then
  cpus=$(nproc)
  if command -v stress-ng >/dev/null 2>&1; then
    echo "Load: stress-ng --cpu $cpus"
    stress-ng --cpu "$cpus" --quiet &
    load_pids+=($!)
  else
    echo "Load: $cpus busy shell loops (install stress-ng for a steadier load)"
    for _ in $(seq "$cpus"); do
      (while :; do :; done) &
      load_pids+=($!)
    done
  fi
fi

for run in $(seq "$runs"); do
  started=$(date +%s)
  ./test.sh >"$logs/run-$run.log" 2>&1
  status=$?
  summary=$(tail -n 1 "$logs/run-$run.log")
  echo "run $run/$runs: $summary ($(( $(date +%s) - started )) s)"
  if [ $status -ne 0 ]; then
    grep -E '^\s+Failed [A-Za-z]|\[FAIL\]' "$logs/run-$run.log" | sort -u | head -n 20
    echo "Run $run of $runs failed; its output is in $logs/run-$run.log"
    exit 1
  fi
done
echo "All $runs runs passed"
