#!/usr/bin/env bash
# Builds the game and runs every test project; window tests run under a virtual X display.
# Ends with the line "N passed, N failed" counted from the test results.
set -uo pipefail
cd "$(dirname "$0")"

need_pkgs=()
command -v xvfb-run >/dev/null 2>&1 || need_pkgs+=(xvfb xauth)
ldconfig -p 2>/dev/null | grep -q 'libGL.so.1' || need_pkgs+=(libgl1 libgl1-mesa-dri)
ldconfig -p 2>/dev/null | grep -q 'libXrandr.so.2' || need_pkgs+=(libxrandr2 libxi6 libxcursor1 libxinerama1)
ldconfig -p 2>/dev/null | grep -q 'libXtst.so.6' || need_pkgs+=(libxtst6)
if [ ${#need_pkgs[@]} -gt 0 ]; then
  if [ "$(id -u)" = 0 ] && command -v apt-get >/dev/null 2>&1; then
    echo "Installing ${need_pkgs[*]} ..."
    apt-get update -qq >/dev/null && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${need_pkgs[@]}" >/dev/null
  else
    echo "Missing packages: ${need_pkgs[*]} (install them with: sudo apt-get install ${need_pkgs[*]})"
  fi
fi

results=out/test-results
rm -rf "$results"
mkdir -p "$results"

dotnet build Game.slnx -c Release -nologo -v quiet || { echo "0 passed, 1 failed"; exit 1; }
# The developer build, where cheat mode can come on, for the window tests of the developer panel.
dotnet build src/Desktop/Desktop.csproj -c Debug -nologo -v quiet || { echo "0 passed, 1 failed"; exit 1; }

run_tests() {
  local project=$1
  local name
  name=$(basename "$project" .csproj)
  # A hung test host fails the run after five quiet minutes instead of holding CI.
  local cmd=(dotnet test "$project" -c Release --no-build -nologo --blame-hang-timeout 300s
    --logger "trx;LogFileName=$name.trx" --results-directory "$results")
  if command -v xvfb-run >/dev/null 2>&1; then
    xvfb-run -a -s "-screen 0 1280x1024x24" "${cmd[@]}"
  else
    "${cmd[@]}"
  fi
}

status=0
aborted=0
for project in tests/*/*.csproj; do
  if ! run_tests "$project"; then
    status=1
    trx="$results/$(basename "$project" .csproj).trx"
    # A run the hang guard or a crash stopped early may list no failure: it still counts as one.
    if [ ! -f "$trx" ] || ! grep -q '<Counters [^>]* failed="[1-9]' "$trx"; then
      echo "$(basename "$project" .csproj): the test run stopped before its end; its missing tests count as 1 failed."
      aborted=$((aborted + 1))
    fi
  fi
done

passed=0
failed=0
for trx in "$results"/*.trx; do
  [ -f "$trx" ] || continue
  counters=$(grep -o '<Counters [^>]*>' "$trx" | head -n 1)
  p=$(sed -n 's/.* passed="\([0-9]*\)".*/\1/p' <<<"$counters")
  f=$(sed -n 's/.* failed="\([0-9]*\)".*/\1/p' <<<"$counters")
  passed=$((passed + ${p:-0}))
  failed=$((failed + ${f:-0}))
done
failed=$((failed + aborted))
[ "$passed" -gt 0 ] || status=1
[ "$failed" -eq 0 ] || status=1
echo "$passed passed, $failed failed"
exit $status
