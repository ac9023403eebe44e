# Sourced by the other scripts.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

play_packages=(fonts-noto-cjk libfontconfig1 libgl1 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1)
test_packages=(xvfb xdotool libgl1-mesa-dri)

# Installs those of the named packages that are missing, on Debian and Ubuntu.
need_packages() {
  command -v apt-get >/dev/null || return 0
  local installed missing=() as_root=()
  # One question for all of them: one for each takes longer than the game takes to start.
  installed=$'\n'$(dpkg-query -W -f '${db:Status-Abbrev} ${Package}\n' "$@" 2>/dev/null | awk '$1 == "ii" { print $2 }' || true)$'\n'
  for package in "$@"; do
    [[ $installed == *$'\n'$package$'\n'* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing the missing system packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds a project for release, and speaks only if that fails.
build() {
  local output
  output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1) || {
    echo "$output" >&2
    return 1
  }
}
